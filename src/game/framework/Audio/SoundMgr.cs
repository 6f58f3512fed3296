namespace Quayside.Game;

/// <summary>Plays the music and the sounds, and keeps them muted while the player's switches are off.</summary>
[ExecutionOrder(-100)]
public sealed class SoundMgr : Component
{
    public static SoundMgr ins = null!;

    public AudioPlayer musciPlayer = null!;

    /// <summary>The shared player, on which sounds overlap.</summary>
    public AudioPlayer commonSoundPlayer = null!;

    /// <summary>The pool, which limits how many of the frequent sounds are heard at once.</summary>
    public List<AudioPlayer> soundPlayers = [];

    /// <summary>Whether clips come from the keyed store instead of the built-in resources.</summary>
    public bool useAsyncAssetLoad;

    public readonly TaskList soundPlayTaskList = new();

    public void PlayMusic(SoundEnum soundEnum, float volume = 1) => PlayMusic(soundEnum.GetStr(), volume);

    /// <summary>Plays a clip as the music in place of the one before, which goes on if the new clip is not there.</summary>
    public void PlayMusic(string soundPath, float volume = 1) => WithClip(soundPath, clip =>
    {
        if (clip is null)
        {
            Log.Error($"Cannot load {soundPath}: there is no such asset, so the music that plays goes on.");
            return;
        }

        (musciPlayer.Clip, musciPlayer.Volume) = (clip, volume);
        musciPlayer.Play();
    }, refused: failure =>
    {
        if (!failure.IsRepeated)
            Log.Error($"{failure.Message.TrimEnd('.')}, so the music that plays goes on.");
    });

    public void StopMusic() => musciPlayer?.Stop();

    /// <summary>Sets the volume at once, or over a positive duration in place of any earlier fade.</summary>
    public void SetMusicVolume(float volume, float duration = 0)
    {
        if (duration <= 0)
        {
            musciPlayer.Volume = volume;
            return;
        }

        TweenMgr.ins.DelTweenByTarget(musciPlayer);
        TweenMgr.ins.AddTween(new LerpTween<float>(
            musciPlayer, musciPlayer.Volume, volume, duration, value => musciPlayer.Volume = value, GameConst.valueLerpFunc));
    }

    /// <summary>Plays a sound once.</summary>
    /// <param name="soundEnum">The sound.</param>
    /// <param name="useTaskList">Whether a pool player plays it; when all are busy, one of them is cut off.</param>
    /// <param name="finishDuration">A hold time, which does not change the playback.</param>
    public void PlaySound(SoundEnum soundEnum, bool useTaskList = false, float finishDuration = 0)
    {
        var player = useTaskList ? TakePoolPlayer() : commonSoundPlayer;
        WithClip(soundEnum.GetStr(), player.PlayOnce);
    }

    protected override void OnCreate()
    {
        ins = this;
        musciPlayer.Loop = true;

        // At once where possible, or music that is already loaded would be heard for a moment though it is switched off.
        if (PlayerData._inited)
            FollowSwitches();
        else
            TaskMgr.WaitUntil(() => PlayerData._inited).Then(FollowSwitches);
    }

    protected override void OnDestroyed()
    {
        PlayerData.ins.musicSwitch.Off(OnMusicSwitchChange);
        PlayerData.ins.soundSwitch.Off(OnSoundSwitchChange);
    }

    private void FollowSwitches()
    {
        if (!Exists)
            return;
        PlayerData.ins.musicSwitch.On(OnMusicSwitchChange);
        PlayerData.ins.soundSwitch.On(OnSoundSwitchChange);
    }

    private void OnMusicSwitchChange(bool on) => musciPlayer.Mute = !on;

    private void OnSoundSwitchChange(bool on)
    {
        commonSoundPlayer.Mute = !on;
        foreach (var player in soundPlayers)
            player.Mute = !on;
    }

    private AudioPlayer TakePoolPlayer()
    {
        var player = soundPlayers.Find(static candidate => !candidate.IsPlaying) ?? Tool.GetRandElement(soundPlayers);
        player?.Stop();
        return player ?? commonSoundPlayer;
    }

    /// <summary>
    /// Plays what the store gives for the address. A file that is there but refused, too large or no regular file, goes to
    /// <paramref name="refused"/> with the store's reason where there is one, and plays as none.
    /// </summary>
    private void WithClip(string address, Action<SoundFile?> play, Action<AssetException>? refused = null)
    {
        Load().Done();

        async Promise Load()
        {
            SoundFile? clip;
            try
            {
                clip = useAsyncAssetLoad ? await ResMgr.AssetLoadByKeyLogged<SoundFile>(address) : ResMgr.ABLoad<SoundFile>(address);
            }
            catch (AssetException failure) when (refused is not null)
            {
                refused(failure);
                return;
            }
            catch (AssetException)
            {
                clip = null;
            }

            play(clip);
        }
    }
}
