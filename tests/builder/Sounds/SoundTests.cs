/*
 * Synthesises the builder's sounds in memory and measures their samples: each effect against the
 * music, and the music around its loop point. Further tests read a written line of notes and run
 * the sounds command into a temporary folder, once to compare with the committed wave files and
 * once without its encoder. IsMusic tells the music from the effects by its address.
 */
namespace Quayside.Builder.Tests;

public sealed class SoundTests
{
    private const double Moment = 0.1;

    /// <summary>
    /// Made when a test first asks for it and then shared, so the tests must only read its samples.
    /// </summary>
    private static readonly Lazy<Track> Music = new(() => Sound.All.Single(IsMusic).Synthesise());

    public static TheoryData<string> Effects => [.. Sound.All.Where(sound => !IsMusic(sound)).Select(sound => sound.Address)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_stands_above_the_music_without_clipping_or_clicking(string address)
    {
        // Also requires that an effect has one channel, which is then held against each channel of
        // the music.
        var effect = Assert.Single(Sound.All.Single(sound => sound.Address == address).Synthesise().Channels);

        foreach (var music in Music.Value.Channels)
        {
            Assert.True(Signal.LoudestRms(effect, Moment) > Signal.LoudestRms(music, Moment), "quieter than the music");
            // The two peaks added are the worst that can happen when they fall together: 0.5 and
            // 0.25 pass, 0.5 and 0.35 do not.
            Assert.InRange(Signal.Peak(effect) + Signal.Peak(music), 0, 0.8);
        }
        // A sound that starts or stops away from zero jumps there from silence, which is heard as
        // a click. The average below shows a wave that does not lie around zero.
        Assert.Equal(0, effect[0], 0.001);
        Assert.Equal(0, effect[^1], 0.001);
        Assert.Equal(0, effect.Average(), 0.002);
    }

    [Fact]
    public void The_music_runs_through_its_loop_point_without_a_step_or_a_hush()
    {
        Assert.True(Music.Value.Seconds >= 30);
        foreach (var samples in Music.Value.Channels)
        {
            var reach = Signal.SamplesIn(0.01);
            var before = samples[^reach..];
            // The largest step between neighbouring samples just before the end. The step from the
            // last sample back to the first may not exceed it, or the loop would be heard.
            var usualStep = before.Zip(before.Skip(1), (one, next) => Math.Abs(next - one)).Max();

            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, usualStep);
            Assert.True(Signal.Peak(before) > Signal.Peak(samples) / 20, "the music dies away before it repeats");
        }
    }

    [Fact]
    public void A_written_line_gives_its_notes_with_their_holds_and_rests()
    {
        // Each sign takes one step, except the bar line, which takes none. A4 starts at 0 and is
        // held once, so its length is 2; after the rest at 2, C5 starts at 3 and is held across
        // the bar for 3; F#2 follows at 6.
        var notes = Note.Read("A4 - . C5 | - - F#2").Select(note => (Math.Round(note.Hertz, 1), note.Start, note.Length));

        Assert.Equal([(440, 0, 2), (523.3, 3, 3), (92.5, 6, 1)], notes);
    }

    [Fact]
    public void The_command_makes_the_committed_wave_files_again()
    {
        using var content = new TempFolder();
        string[] arguments = ["sounds", "--only", ".wav", "--content", content.Path];

        Assert.Equal(0, BuilderCommand.Run(arguments, TextWriter.Null, Console.Error));

        var committed = Directory.GetFiles(Path.Combine(Repository.Content, "Resources_moved/Sounds"), "*.wav");
        // Without this, an empty folder would pass with nothing compared.
        Assert.NotEmpty(committed);
        foreach (var file in committed)
        {
            // Another processor may round a sine the other way, by one step.
            var made = content.PathOf(Path.GetRelativePath(Repository.Content, file));
            // The header goes through the same comparison as the samples, and files of different
            // length fail.
            Assert.Equal(Words(file), Words(made), (one, other) => Math.Abs(one - other) <= 1);
        }
    }

    [Fact]
    public void Without_the_encoder_the_command_says_how_to_get_it_and_keeps_the_old_file()
    {
        // Nothing is ever put at "absent", so the encoder is missing even on a machine that has it
        // installed.
        using var content = new TempFolder();
        var old = content.Write("Resources_moved/Sounds/Click.mp3", "old");
        var error = new StringWriter();
        string[] arguments = ["sounds", "--only", "Click", "--lame", content.PathOf("absent"), "--content", content.Path];

        Assert.Equal(1, BuilderCommand.Run(arguments, TextWriter.Null, error));
        Assert.Contains("install lame", error.ToString());
        Assert.Equal("old", File.ReadAllText(old));
    }

    private static bool IsMusic(Sound sound) => sound.Address == "Sounds/BG.mp3";

    /// <summary>
    /// Takes the file as 16-bit words; an odd byte at the end would make ToInt16 throw.
    /// </summary>
    private static IEnumerable<short> Words(string file) =>
        File.ReadAllBytes(file).Chunk(2).Select(pair => BitConverter.ToInt16(pair));
}
