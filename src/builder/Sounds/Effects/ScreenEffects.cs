/*
 * Synthesises the short sounds of the screens, each as a one-shot Track. The public methods lay
 * voices on a track at offsets in seconds, with a gain for balance, and those with a tail add
 * reverb last, so that it covers the voices together. Run spreads a list of notes over time, while
 * Trumpet and MutedTrombone shape single notes sample by sample. Offsets and lengths are tuned to
 * each other, so moving one voice usually means moving its neighbours.
 */
using static Quayside.Builder.Envelope;
using static Quayside.Builder.Signal;

namespace Quayside.Builder;

/// <summary>What the screens say: a button, a win and two ways to fail.</summary>
internal static class ScreenEffects
{
    /// <summary>A wooden tick with a rounded pop under it.</summary>
    public static Track Click()
    {
        // The pop glides from 520 Hz up to G5 within 0.03 s, while the strike is still sounding.
        var pop = new Oscillator(1, 0.1);
        return Track.OneShot(0.14)
            .Add(0, Percussion.WoodBlock(Pitch.Of("G6")), 0.45)
            .Add(0, Render(0.14, time => Strike(time, 0.002, 0.026) * pop.Next(Glide(time, (0, 520), (0.03, Pitch.Of("G5"))))));
    }

    /// <summary>A run up the marimba into a "ta-daa" of toy trumpets, under a shower of chimes.</summary>
    public static Track Win()
    {
        const double pickUp = 0.4;
        const double arrival = 0.58;
        var track = Track.OneShot(2.8);
        // Five notes 0.08 s apart start at 0 to 0.32 s, so the pick-up at 0.4 s falls just where a
        // sixth would.
        Run(track, 0, 0.08, Instruments.Marimba, 0.8, "G4", "C5", "E5", "G5", "A5");
        // These last 0.13 s from 0.4 s, which leaves a gap of 0.05 s before the arrival at 0.58 s.
        foreach (var hertz in new[] { "E4", "G4", "C5", "E5" }.Select(Pitch.Of))
            track.Add(pickUp, Trumpet(hertz, 0.13), 0.2);
        foreach (var hertz in new[] { "C4", "G4", "E5", "G5", "C6" }.Select(Pitch.Of))
            track.Add(arrival, Trumpet(hertz, 1.05), 0.2);
        Run(track, arrival, 0.085, Instruments.Chime, 0.24, "C6", "E6", "G6", "A6", "C7", "G6", "C7", "E7");
        return track
            .Add(arrival, Instruments.Bass(Pitch.Of("C3"), 1.1), 0.4)
            .Add(arrival, Percussion.HandDrum(90), 0.4)
            .WithReverb(seconds: 1.5, gain: 0.45);
    }

    /// <summary>A muted trombone that sags by semitones and wobbles on the last.</summary>
    public static Track SaggingTrombone() => Track.OneShot(2.2)
        .Add(0, MutedTrombone(Pitch.Of("C4"), 0.3))
        .Add(0.32, MutedTrombone(Pitch.Of("B3"), 0.3))
        .Add(0.64, MutedTrombone(Pitch.Of("A#3"), 0.3))
        .Add(0.96, MutedTrombone(Pitch.Of("A3"), 0.95))
        .WithReverb(seconds: 0.8, gain: 0.3);

    /// <summary>The marimba tumbles down to a minor chord, and something small goes under.</summary>
    public static Track Sinking(Random random)
    {
        const double bottom = 0.68;
        var track = Track.OneShot(2.1);
        // A quarter of bottom is 0.17 s: the four notes start at 0, 0.17, 0.34 and 0.51 s, and the
        // chord lands on the next step, 0.68 s.
        Run(track, 0, bottom / 4, Instruments.Marimba, 0.9, "A5", "E5", "D5", "C5");
        // Steps of 0.025 s are short enough to make a rolled chord of the four notes instead of a
        // tune.
        Run(track, bottom, 0.025, Instruments.Marimba, 0.5, "A3", "C4", "E4", "A4");
        var whistle = new Oscillator(1, 0.15, 0.05);
        var slide = Render(0.8, time =>
            Swell(time, 0.08, 0.8, 0.4) * whistle.Next(Glide(time, (0.1, 440), (0.8, 220)) * (1 + 0.015 * Sine(7, time))));
        return track
            .Add(bottom, slide, 0.4)
            .Add(1.15, Water.Bubbles(random, count: 7, seconds: 0.55, lowHertz: 260, highHertz: 620), 0.5)
            .WithReverb(seconds: 1, gain: 0.35);
    }

    /// <summary>
    /// Note number index, from 0, starts at start + index * step. What Add returns is dropped, so
    /// this relies on Add changing the caller's track. The ring is longer than the steps in use, so
    /// neighbouring notes overlap.
    /// </summary>
    private static void Run(Track track, double start, double step, Instrument instrument, double gain, params string[] notes)
    {
        const double ring = 0.3;
        foreach (var (index, note) in notes.Index())
            track.Add(start + index * step, instrument(Pitch.Of(note), ring), gain);
    }

    private static float[] Trumpet(double hertz, double seconds)
    {
        var (lips, bell) = (Oscillator.Reed(16, rollOff: 1), new Filter(resonance: 0.9));
        return Render(seconds, time =>
        {
            // Breath drives both loudness and filter: the cutoff climbs from the note's own pitch
            // to 2600 Hz above it, so a louder moment is also a brighter one.
            var breath = Swell(time, 0.025, seconds, seconds / 2);
            var pitch = hertz * (1 - 0.02 * Fall(time, 0.02) + 0.004 * Sine(5.5, time));
            return breath * bell.LowPass(lips.Next(pitch), hertz + 2600 * breath);
        });
    }

    private static float[] MutedTrombone(double hertz, double seconds)
    {
        var (lips, mute) = (Oscillator.Reed(24, rollOff: 0.9), new Filter(resonance: 2.5));
        return Render(seconds, time =>
        {
            // The wobble is full only at 0.4 s, beyond the end of a 0.3 s note, so only the long
            // last note reaches it. It sways the filter and the pitch together.
            var wobble = Glide(time, (0.25, 0), (0.4, 1)) * Sine(6, time);
            // The last point sits at the note's end, so seconds must exceed 0.12 to keep the
            // points in order.
            var opening = Glide(time, (0, 380), (0.12, 1350), (seconds, 520)) * (1 + 0.25 * wobble);
            var pitch = hertz * (1 + 0.014 * wobble - 0.03 * Fall(time, 0.03));
            return Swell(time, 0.03, seconds, seconds / 3) * mute.LowPass(lips.Next(pitch), opening);
        });
    }
}
