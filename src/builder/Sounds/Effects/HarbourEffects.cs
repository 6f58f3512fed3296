using static Quayside.Builder.Envelope;
using static Quayside.Builder.Signal;

namespace Quayside.Builder;

/// <summary>What boats and travellers say.</summary>
internal static class HarbourEffects
{
    /// <summary>
    /// A hop onto a seat: a soft blip that springs up to its note. It is over within a fifth of a second, so a whole queue
    /// boarding plays a little tune and no drone.
    /// </summary>
    public static Track Hop(string note)
    {
        const double seconds = 0.19;
        var hertz = Pitch.Of(note);
        var spring = new Oscillator(1, 0.12);
        return Track.OneShot(seconds)
            .Add(0, Render(seconds, time => Strike(time, 0.006, 0.04) * spring.Next(hertz * (1 - 0.4 * Fall(time, 0.008)))))
            .Add(0.012, Instruments.Marimba(2 * hertz, 0.025), 0.15);
    }

    /// <summary>A toy engine putters into life and pushes the water aside.</summary>
    public static Track SettingOff(Random random)
    {
        const int strokes = 10;
        var track = Track.OneShot(0.8);
        double at = 0;
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            var progress = (double)stroke / strokes;
            track.Add(at, Putt(random, double.Lerp(165, 250, progress)), 1 - 0.9 * progress);
            at += double.Lerp(0.078, 0.046, progress);
        }
        return track
            .Add(0, Water.Bubble(430), 0.7)
            .Add(0, Water.Wash(random, seconds: 0.8, crest: 0.16, crestHertz: 1500), 0.9)
            .Add(0.08, Water.Bubbles(random, count: 9, seconds: 0.45, lowHertz: 600, highHertz: 1500), 0.25)
            .Saturated(drive: 1.8);
    }

    /// <summary>Toot, toot: a little ferry's two-note horn.</summary>
    public static Track Horn(Random random) => Track.OneShot(1.25)
        .Add(0, Toot(0.17))
        .Add(0.23, Toot(0.46))
        .Add(0.2, Water.Wash(random, seconds: 1, crest: 0.3, crestHertz: 1400), 0.7)
        .WithReverb(seconds: 0.9, gain: 0.3);

    public static Track Quacks(Random random) => Track.OneShot(0.85)
        .Add(0, Quack(random, hertz: 265, seconds: 0.19))
        .Add(0.26, Quack(random, hertz: 245, seconds: 0.27), 0.95)
        .WithReverb(seconds: 0.5, gain: 0.16);

    /// <summary>A hull knocks, water slaps and sprays, and the drops fall back.</summary>
    public static Track Splash(Random random) => Track.OneShot(0.9)
        .Add(0, Percussion.HandDrum(150), 0.4)
        .Add(0.015, Water.Bubble(310), 0.4)
        .Add(0, Water.Wash(random, seconds: 0.22, crest: 0.012, crestHertz: 1500), 1.4)
        .Add(0.04, Water.Wash(random, seconds: 0.7, crest: 0.07, crestHertz: 3000), 0.65)
        .Add(0.03, Water.Bubbles(random, count: 70, seconds: 0.5, lowHertz: 1200, highHertz: 4200), 0.17)
        .Add(0.1, Water.Bubbles(random, count: 11, seconds: 0.55, lowHertz: 480, highHertz: 1300), 0.55)
        .Saturated(drive: 2)
        .WithReverb(seconds: 0.5, gain: 0.2);

    /// <summary>A rotor that lasts as long as a lift: it comes down, strains under the boat, and winds down again.</summary>
    public static Track Rotor(Random random)
    {
        const double seconds = 3.8;
        var (slap, air, thump) = (new Filter(resonance: 1.3), new Filter(), Oscillator.Reed(4, rollOff: 1));
        var turbine = new Oscillator(1, 0.4, 0.2);
        double blades = 0;
        return Track.OneShot(seconds).Add(0, Render(seconds, time =>
        {
            var effort = Glide(time, (0, 0.65), (0.9, 0.9), (1.6, 1.1), (2.6, 1.05), (seconds, 0.7));
            blades += 13 * effort / Rate;
            var sinceBlade = blades % 1;
            var chop = Strike(sinceBlade, 0.06, 0.18) * (1 - sinceBlade);
            var wind = air.LowPass(slap.BandPass(Noise(random), 450 + 750 * chop * effort), 3200);
            var rotor = chop * (7 * wind + 0.7 * thump.Next(105 * effort)) + 0.45 * wind + 0.018 * turbine.Next(1150 * effort);
            return Swell(time, 0.35, seconds, 0.9) * effort * Math.Tanh(rotor);
        }));
    }

    private static float[] Putt(Random random, double hertz)
    {
        var (piston, exhaust) = (Oscillator.Reed(8, rollOff: 0.9), new Filter(resonance: 1.6));
        return Render(0.09, time =>
            Strike(time, 0.004, 0.017) * exhaust.LowPass(piston.Next(hertz) + Noise(random), 500 + 1100 * Fall(time, 0.015)));
    }

    private static float[] Toot(double seconds)
    {
        var (lowHertz, highHertz) = (Pitch.Of("E4"), Pitch.Of("G4"));
        var (low, high, flare) = (Oscillator.Reed(14, rollOff: 1), Oscillator.Reed(14, rollOff: 1), new Filter(resonance: 1.3));
        return Render(seconds, time =>
        {
            var pressure = Swell(time, 0.03, seconds, 0.07);
            var bend = 0.96 + 0.04 * pressure;
            return pressure * flare.LowPass(low.Next(lowHertz * bend) + 0.8 * high.Next(highHertz * bend), 600 + 1000 * pressure);
        });
    }

    // A duck is a rasping, falling buzz behind three sharp nasal resonances, which open with the bill ("kw-aa") and shut ("k").
    private static float[] Quack(Random random, double hertz, double seconds)
    {
        var (buzz, rasp) = (Oscillator.Reed(30, rollOff: 0.35), new Oscillator(1));
        var (throat, bill, nose) = (new Filter(resonance: 5), new Filter(resonance: 6), new Filter(resonance: 7));
        var (waver, offset) = (new Filter(), new Filter());
        return Render(seconds, time =>
        {
            var progress = time / seconds;
            var pitch = hertz * Glide(progress, (0, 0.85), (0.18, 1.06), (0.65, 0.96), (1, 0.72));
            pitch *= 1 + 0.3 * waver.LowPass(Noise(random), 250);
            var voice = buzz.Next(pitch) * (1 + 0.35 * rasp.Next(pitch / 2)) + 0.9 * Noise(random);
            var open = Glide(progress, (0, 0), (0.22, 1), (0.7, 0.85), (1, 0.3));
            var call = throat.BandPass(voice, 620 + 480 * open)
                + 1.1 * bill.BandPass(voice, 1150 + 750 * open)
                + 0.6 * nose.BandPass(voice, 2500 + 400 * open);
            return Swell(time, 0.014, seconds, 0.045) * (1 - 0.35 * progress) * offset.HighPass(Math.Tanh(0.8 * call), 300);
        });
    }
}
