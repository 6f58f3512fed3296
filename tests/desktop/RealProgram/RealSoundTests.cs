using System.Runtime.InteropServices;
using Quayside.Platform;

namespace Quayside.Desktop.Tests;

/// <summary>What would be heard, written to a file by SDL's disk driver at ten times the real speed.</summary>
public sealed class RealSoundTests : IDisposable
{
    private const int Second = Mixer.Rate * Mixer.Channels;
    private const int PassageLength = 64;
    private const float Inaudible = 1e-3f;

    private readonly TempFolder _save = new();

    private string Recording => _save.PathOf("heard.raw");

    private int Recorded => (int)(new FileInfo(Recording).Length / sizeof(float));

    public void Dispose() => _save.Dispose();

    [LinuxFact]
    public void The_music_loops_without_a_gap_and_a_click_sounds_over_it_without_clipping()
    {
        var (music, click) = (Shipped("BG.mp3"), Shipped("Click.mp3"));
        var settings = Rehearsal.Notes.SettingsWithEffectsOff;
        int start, beforeClick;

        // Effects are off at first: the menu's boat splashes now and then, and could hide a gap.
        _save.Write(DesktopProgram.SaveFileName, """{ "soundSwitch": "false" }""");
        using (var game = StartRecording())
        {
            game.LogIn();
            var found = -1;
            game.Program.WaitUntil(() => (found = Heard().IndexOf(music.AsSpan(Second, PassageLength))) >= 0, "the music plays");
            start = found - Second;
            game.Program.WaitUntil(() => Recorded >= start + music.Length + Second);
            beforeClick = Recorded;
            game.Window.Click(Rehearsal.Notes.Menu.Button("SettingButton"));
            game.WaitFor(settings);
            game.Window.Click(settings.Button("SoundSwitch"));
            game.Program.WaitUntil(() => game.Saved.Contains("\"soundSwitch\": \"true\""));
            game.Window.Click(settings.Button("CloseButton"));
            game.WaitFor(Rehearsal.Notes.Menu);
            Record(game, Second);
        }

        var heard = Heard();
        var rest = heard.Select((sample, i) => i < start ? 0 : MathF.Abs(sample - music[(i - start) % music.Length])).ToArray();
        Assert.InRange(heard.Max(MathF.Abs), 0.1f, 0.99f);
        var flaw = Array.FindIndex(rest, start + Second, difference => difference > Inaudible);
        Assert.False(flaw >= 0 && flaw < beforeClick, $"The music is broken at its frame {(flaw - start) / Mixer.Channels}.");
        Assert.InRange(rest[beforeClick..].Max(), click.Max(MathF.Abs) / 2, 1);
    }

    [LinuxFact]
    public void Nothing_is_heard_with_both_switches_off()
    {
        _save.Write(DesktopProgram.SaveFileName, """{ "musicSwitch": "false", "soundSwitch": "false" }""");
        using (var game = StartRecording())
        {
            game.LogIn();
            game.Window.Click(Rehearsal.Notes.Menu.Button("StartButton"));
            game.WaitFor(Rehearsal.Notes.Tutorial);
            Record(game, 30 * Second);
        }

        Assert.Equal(0, Heard().Max(MathF.Abs));
    }

    private static float[] Shipped(string name)
    {
        var file = File.ReadAllBytes(Path.Combine(Repository.Content, "Resources_moved", "Sounds", name));
        using var decoder = new ClipDecoder(SoundSource.Of(file), loop: false);
        return Array.ConvertAll(decoder.ReadAtMost(Array.MaxLength), sample => (float)sample / short.MaxValue);
    }

    private RealGame StartRecording() => new(_save.Path, new()
    {
        ["SDL_AUDIO_DRIVER"] = "disk",
        ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
        ["SDL_AUDIO_DISK_TIMESCALE"] = "0.1",
    });

    private void Record(RealGame game, int samples)
    {
        var end = Recorded + samples;
        game.Program.WaitUntil(() => Recorded >= end);
    }

    private float[] Heard() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray();
}
