/*
 * Plays generated tones and shipped clips through the mixer and measures the mixed samples for
 * pitch, level, length, clicks and memory. Play prepares a clip, starts it and records the voice
 * in _voices; Mix and MixInto then pull sound block by block, waiting until the recorded voices
 * are ready. Samples are interleaved floats, so lengths count both channels. Two tests compare the
 * allocations of the whole process, which is why the class belongs to the Alone collection.
 */
using System.Buffers.Binary;

namespace Quayside.Platform.Tests;

[Collection(nameof(Alone))]
public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// One second of sound counted over all channels. Second / 441 is therefore one period of the
    /// test tone.
    /// </summary>
    private const int Second = Mixer.Rate * Mixer.Channels;

    /// <summary>What a clip may cost beyond its file, however long it is or claims to be.</summary>
    private const int FewMegabytes = 8 << 20;

    private readonly Mixer _mixer = new();
    private readonly LogRecorder _log = new();
    private readonly List<Voice> _voices = [];

    /// <summary>
    /// Nothing at all, plain text, zeros, an MP3 cut after 100 bytes, and a WAV file cut at byte 30
    /// of its 44-byte header.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
        [[], "RIFF, no more"u8.ToArray(), new byte[5000], Shipped("Click.mp3").Encoded[..100], Tone(1, 0.5f).Encoded[..30]];

    public void Dispose() => _log.Dispose();

    [Theory]
    [InlineData(44100)]
    [InlineData(22050)]
    [InlineData(48000)]
    public async Task A_clip_keeps_its_pitch_length_and_level_at_any_rate(int rate)
    {
        var voice = await Play(Tone(seconds: 1, level: 0.5f, rate), gain: 0.5f);

        var sound = Mix(2 * Second);

        var left = sound.Where((_, i) => i % 2 == 0).ToArray();
        // Counts upward crossings of 0.1 in the left channel, one per period, so a 441 Hz second
        // gives 441, give or take one at the ends. The peak below is level times gain, 0.5 * 0.5 =
        // 0.25.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is ( < 0.1f, >= 0.1f)), 440, 442);
        Assert.Equal(0.25, sound.Max(), tolerance: 0.01);
        Assert.InRange(Array.FindLastIndex(sound, sample => sample != 0), Second - 20, Second + 20);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public async Task Many_loud_voices_are_limited_not_clipped_and_the_level_comes_back()
    {
        await Play(Tone(seconds: 3, level: 0.3f));
        // All six tones start in phase, so their crests would add up to 0.3 + 5 * 0.9 = 4.8
        // without a limiter. After half a second the quiet one plays alone.
        for (var i = 0; i < 5; i++)
            await Play(Tone(seconds: 0.5f, level: 0.9f));

        var sound = Mix(3 * Second);

        var loud = sound[(Second / 10)..(Second / 2)];
        Assert.InRange(sound.Max(MathF.Abs), 0.8f, 0.99f);
        // A sine's effective value is its peak times the square root of 0.5, about 0.707. Clipping
        // flattens the crests and pushes this ratio towards 1.
        Assert.Equal(Math.Sqrt(0.5), Math.Sqrt(loud.Average(sample => sample * sample)) / loud.Max(), tolerance: 0.03);
        Assert.Equal(0.3, sound[^(Second / 10)..].Max(), tolerance: 0.01);
    }

    [Fact]
    public async Task Muting_and_stopping_fade_without_a_click()
    {
        // Ten periods and a quarter, which is where the sine peaks. An abrupt cut there would jump
        // by about 0.8, far above the 0.06 allowed below.
        const int ToTheCrest = (Second / 441) * 10 + Second / 441 / 4;
        var voice = await Play(Tone(seconds: 1, level: 0.8f), loop: true);
        List<float> sound = [.. Mix(ToTheCrest)];
        (Action, bool)[] changes = [(() => voice.Gain = 0, false), (() => voice.Gain = 1, true), (voice.Stop, false)];
        foreach (var (change, heard) in changes)
        {
            change();
            sound.AddRange(Mix(Second));
            Assert.Equal(heard, sound.TakeLast(Second / 2).Any(sample => sample != 0));
        }

        Assert.InRange(LargestStep([.. sound]), 0, 0.06f);
    }

    [Fact]
    public async Task The_music_loops_without_a_gap_or_a_click()
    {
        const int Nearby = Second / 20;

        // Longer than a clip that is kept whole: each pass is decoded as it plays.
        var music = Shipped("BG.mp3");
        var length = Decoded(music).Length;
        await Play(music, loop: true);

        var sound = Mix(length + Second);

        var seam = sound[(length - Nearby)..(length + Nearby)];
        // The second pass must repeat the first sample for sample.
        Assert.Equal(sound[..Second], sound[length..]);
        // Each stretch of one tone period around the seam must hold some sound, which rules out a
        // gap. The step across the seam may then be no larger than the largest in the second
        // before it.
        Assert.All(seam.Chunk(Second / 441), moment => Assert.InRange(moment.Max(MathF.Abs), 0.003f, 1));
        Assert.InRange(LargestStep(sound[(length - 4)..(length + 4)]), 0, LargestStep(sound[(length - Second)..length]));
    }

    [Fact]
    public async Task A_long_clip_is_decoded_as_it_plays_and_sounds_as_its_start_would_alone()
    {
        const int Heard = 30 * Second;
        var (start, track) = (Tone(seconds: 9, level: 0.5f, rate: 8000), Tone(seconds: 20 * 60, level: 0.5f, rate: 8000));
        await Play(start);
        // The short tone ends within these ten seconds, so it does not sound in the next mix. The
        // comparison stops at eight of its nine seconds, clear of its end.
        var expected = Mix(10 * Second)[..(8 * Second)];
        // Allocated before the count starts, so that the buffer itself is not measured.
        var sound = new float[Heard];

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        await Play(track);
        MixInto(sound);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        Assert.Equal(expected, sound[..expected.Length]);
        // A hundredth of a second spans more than four periods, so every stretch must reach the
        // crest.
        Assert.All(sound.Chunk(Second / 100), moment => Assert.Equal(0.5, moment.Max(), tolerance: 0.01));
        Assert.InRange(allocated, 0, track.Encoded.Length + FewMegabytes);
    }

    [Fact]
    public async Task A_clip_whose_tag_claims_an_absurd_length_sounds_as_the_honest_one_in_little_memory()
    {
        var honest = Shipped("Click.mp3");
        var lying = Claiming(honest, frames: 300_000);
        await Play(honest);
        var expected = Mix(Second);
        var sound = new float[Second];

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        await Play(lying);
        MixInto(sound);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        Assert.Equal(expected, sound);
        Assert.InRange(allocated, 0, FewMegabytes);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public async Task A_damaged_clip_is_logged_once_and_silent(byte[] file)
    {
        var clip = new SoundFile("Sounds/Broken.mp3", file);
        // The same broken clip is played twice, yet one error is expected, and looping must not
        // keep its voice alive.
        IVoice[] voices = [await Play(clip, loop: true), await Play(clip)];

        Assert.All(Mix(100), sample => Assert.Equal(0, sample));
        Assert.DoesNotContain(voices, voice => voice.IsPlaying);
        Assert.Contains("Sounds/Broken.mp3", Assert.Single(_log.Errors));
    }

    private static SoundFile Shipped(string name) =>
        new(name, File.ReadAllBytes(Path.Combine(Repository.Content, "Resources_moved", "Sounds", name)));

    /// <summary>The MP3 file with its tag's count of frames changed to claim so many.</summary>
    private static SoundFile Claiming(SoundFile clip, int frames)
    {
        var file = clip.Encoded.ToArray();
        // The tag is the word Info, four bytes of flags and, if the lowest flag bit is set, a
        // big-endian frame count at offset 8. The edit goes into a copy, so the honest clip stays
        // as it was.
        var tag = file.AsSpan(0, 64).IndexOf("Info"u8);
        Assert.True(tag >= 0 && (file[tag + 7] & 1) == 1, "The tag counts the frames.");
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(tag + 8), frames);
        return new SoundFile(clip.Name, file);
    }

    /// <summary>A mono WAV file of a 441 Hz sine.</summary>
    private static SoundFile Tone(float seconds, float level, int rate = Mixer.Rate)
    {
        var (file, count) = (new MemoryStream(), (int)(seconds * rate));
        using var writer = new BinaryWriter(file);
        // The RIFF size is the 44-byte header less its first 8 bytes, plus two bytes a sample:
        // 8000 samples give 36 + 16000 = 16036.
        writer.Write([.. "RIFF"u8, .. BitConverter.GetBytes(36 + 2 * count), .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0]);
        writer.Write([.. BitConverter.GetBytes(rate), .. BitConverter.GetBytes(2 * rate), 2, 0, 16, 0, .. "data"u8]);
        writer.Write(2 * count);
        for (var i = 0; i < count; i++)
            writer.Write((short)(Math.Sin(Math.Tau * 441 * i / rate) * level * short.MaxValue));
        return new SoundFile("tone.wav", file.ToArray());
    }

    /// <summary>The whole clip, as one decoding of it gives it.</summary>
    private static short[] Decoded(SoundFile clip)
    {
        using var decoder = new ClipDecoder(SoundSource.Of(clip.Encoded), loop: false);
        // Asks for more than a clip can hold, which ends because the decoder does not loop.
        return decoder.ReadAtMost(Array.MaxLength);
    }

    /// <summary>
    /// Compares samples Channels apart, so that left is held against left and right against right.
    /// </summary>
    private static float LargestStep(float[] sound) => sound.Zip(sound.Skip(Mixer.Channels), (a, b) => MathF.Abs(a - b)).Max();

    private async Task<IVoice> Play(SoundFile clip, float gain = 1, bool loop = false)
    {
        await _mixer.Prepare(clip);
        var voice = (Voice)_mixer.Play(clip, gain, loop);
        _voices.Add(voice);
        return voice;
    }

    private float[] Mix(int samples) => MixInto(new float[samples]);

    /// <summary>Mixes as a device would that never gets ahead of the decoding, so that no voice holds its place.</summary>
    private float[] MixInto(float[] sound)
    {
        const int Block = 1024;
        for (var start = 0; start < sound.Length; start += Block)
        {
            var block = sound.AsSpan(start, Math.Min(Block, sound.Length - start));
            // A span cannot be captured by the lambda below, so its length is copied out. The last
            // block may be shorter than the others.
            var length = block.Length;
            Assert.True(SpinWait.SpinUntil(() => _voices.TrueForAll(voice => voice.IsReadyFor(length)), TimeSpan.FromMinutes(1)));
            _mixer.Mix(block);
        }

        return sound;
    }
}
