namespace Quayside.Game;

/// <summary>
/// Class-wide controls over a scene's two players. It starts nothing: playing is <see cref="SoundMgr"/>'s work.
/// </summary>
public sealed class AudioMgr : Component
{
    public static AudioMgr ins = null!;

    public AudioPlayer MusicPlayer = null!;
    public AudioPlayer SoundPlayer = null!;

    /// <summary>Has no effect.</summary>
    public static void PlayMusic(string name, float volume = 1, bool loop = true)
    {
    }

    /// <summary>Has no effect.</summary>
    public static void PlaySound(string name, float volume = 1)
    {
    }

    public static void StopMusic() => ins.MusicPlayer.Stop();

    public static void MuteMusic() => ins.MusicPlayer.Mute = ins.SoundPlayer.Mute = true;

    public static void UnMuteMusic() => ins.MusicPlayer.Mute = ins.SoundPlayer.Mute = false;

    public static void SetMusicVolume(float volume) => ins.MusicPlayer.Volume = volume;

    protected override void OnCreate() => ins = this;
}
