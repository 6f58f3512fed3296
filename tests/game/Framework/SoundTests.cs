/*
 * Drives SoundMgr against RecordingAudio, whose voices keep the clip, gain and playing state of
 * each sound started. The constructor registers an empty file for every SoundEnum address in both
 * asset sources, then builds one node with a music player, a shared sound player and a pool of
 * two. With useAsyncAssetLoad set, a clip is loaded by key and is heard only after a step;
 * otherwise it starts within the call.
 */
namespace Quayside.Game.Tests;

public sealed class SoundTests : FrameworkRig
{
    private readonly SoundMgr _sounds;

    public SoundTests()
        : base(new RuntimeOptions { Audio = new RecordingAudio() })
    {
        foreach (var address in Enum.GetValues<SoundEnum>().Select(sound => sound.GetStr()))
        {
            Keyed.Add(address, () => new SoundFile(address, []));
            BuiltIn.Add(address, () => new SoundFile(address, []));
        }

        var node = AddNode();
        _sounds = node.Add(new SoundMgr
        {
            musciPlayer = node.Add<AudioPlayer>(),
            commonSoundPlayer = node.Add<AudioPlayer>(),
            soundPlayers = [node.Add<AudioPlayer>(), node.Add<AudioPlayer>()],
        });
    }

    private List<RecordingAudio.Voice> Voices => ((RecordingAudio)Runtime.Options.Audio!).Voices;

    [Fact]
    public void The_switches_mute_what_is_playing_once_the_players_data_has_loaded()
    {
        // The stored switch is written before Prase loads it, and the music starts earlier still,
        // so the manager has to apply the setting to a voice that is already playing.
        Preferences.Current.SetString("musicSwitch", "false");
        _sounds.PlayMusic(SoundEnum.BG, 0.5f);
        PlayerData.Prase();
        Step();
        Assert.Equal((true, 0), (Voices[0].IsPlaying, Voices[0].Gain));

        PlayerData.ins.musicSwitch.Value = true;
        PlayerData.ins.soundSwitch.Value = false;
        _sounds.PlaySound(SoundEnum.Win);
        _sounds.PlaySound(SoundEnum.Click, useTaskList: true);
        // Switching the music on brings back its requested 0.5, so muting must not overwrite that
        // volume. The two muted sounds still get voices, at gain 0.
        Assert.Equal([0.5f, 0, 0], Voices.Select(voice => voice.Gain));

        _sounds.Node.DestroyNow();
        Assert.Empty(PlayerData.ins.musicSwitch.changeCalls.Concat(PlayerData.ins.soundSwitch.changeCalls));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 2)]
    public void The_shared_player_overlaps_sounds_and_the_pool_cuts_one_off_when_all_are_busy(bool pooled, int stillPlaying)
    {
        for (var i = 0; i < 5; i++)
        {
            _sounds.PlaySound(SoundEnum.BoatStartMoving, pooled);
            // The test marks each voice as playing itself, so the next sound meets busy players.
            // With two in the pool, the five sounds leave two voices; the shared player keeps all
            // five.
            Voices[i].IsPlaying = true;
        }

        Assert.Equal(stillPlaying, Voices.Count(voice => voice.IsPlaying));
    }

    [Fact]
    public void A_keyed_clip_plays_when_it_has_loaded()
    {
        _sounds.useAsyncAssetLoad = true;
        _sounds.PlaySound(SoundEnum.Win);
        Assert.Empty(Voices);

        Step();

        Assert.Equal("Sounds/Win.mp3", Assert.Single(Voices).Clip);
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Music_that_is_not_there_leaves_the_music_that_plays_alone(bool keyed)
    {
        _sounds.useAsyncAssetLoad = keyed;
        _sounds.PlayMusic(SoundEnum.BG, 0.5f);
        Step();

        _sounds.PlayMusic("Sounds/missing.mp3");
        Step();

        var music = Assert.Single(Voices);
        Assert.Equal(("Sounds/BG.mp3", true, 0.5f), (music.Clip, music.IsPlaying, music.Gain));
        Assert.Contains("Sounds/missing.mp3", Assert.Single(Log.Errors));
    }

    [Fact]
    public void A_new_fade_takes_over_from_where_the_old_one_is()
    {
        _sounds.SetMusicVolume(0, -1);
        _sounds.SetMusicVolume(1, 8 * Frame);
        Step(4);
        _sounds.SetMusicVolume(0, 2 * Frame);

        // The negative duration sets the volume to 0 at once. Four of the eight frames then bring
        // it to 0.5, and the new fade halves that to 0.25 before it reaches 0.
        Assert.Equal([0.25f, 0, 0], Trace(3, () => _sounds.musciPlayer.Volume));
    }

    [Fact]
    public void A_click_sound_plays_on_the_press_already()
    {
        AddCanvas(new UiNode("button").With(new UiImage(), new ClickSound { audioName = SoundEnum.Click }));

        // No release is posted, so a sound that waited for the full click would fail here.
        Input.Post(new PointerPressed(Screen.Size / 2));
        Step();

        Assert.Equal("Sounds/Click.mp3", Assert.Single(Voices).Clip);
    }
}
