/*
 * Performs the score as three sections of eight bars, over one looping track. Perform lays down
 * tunes with Tune and harmony and rhythm with Accompany, then adds the surf, the reverb and the
 * mastering. Positions are counted in quavers from the start of the loop; Play turns note lengths
 * into seconds, and Hit, where all voices end up, does so for positions. The track and the random
 * source are shared by the whole performance, so changing the order of calls changes the result
 * even with the same seed.
 */
using static Quayside.Builder.HarbourScore;

namespace Quayside.Builder;

/// <summary>Arranges <see cref="HarbourScore"/> for a small band by the sea, and performs it as a seamless loop.</summary>
internal sealed class HarbourMusic
{
    private const double BeatsPerMinute = 100;
    /// <summary>
    /// A quaver is half a beat: 30 / 100 = 0.3 s. A bar thus lasts 2.4 s, a section 19.2 s and the
    /// loop 57.6 s.
    /// </summary>
    private const double QuaverSeconds = 30 / BeatsPerMinute;
    private const int Bar = 8;
    private const int Section = 8 * Bar;
    private const int Quavers = 3 * Section;

    /// <summary>How late an off-beat comes, in quavers: the lilt of a boat at anchor.</summary>
    private const double Swing = 0.14;
    /// <summary>
    /// Hit draws a delay from 0 to twice this, 0.008 s, so a stroke may come late but not early.
    /// </summary>
    private const double UnsteadySeconds = 0.004;
    private const double StrumSeconds = 0.016;
    /// <summary>
    /// A wave starts every 24 quavers, or 7.2 s, and lasts 8 s, so each overlaps the next.
    /// </summary>
    private const int QuaversPerWave = 3 * Bar;

    private const double LoudnessDecibels = -22;
    private const double CeilingDecibels = -11;

    private static readonly Player Marimba = new(Instruments.Marimba, Gain: 1, Pan: -0.1);
    private static readonly Player Flute = new(Instruments.Flute, Gain: 0.5, Pan: 0.15);
    private static readonly Player Chime = new(Instruments.Chime, Gain: 0.17, Pan: -0.5);
    private static readonly Player Zither = new(Instruments.Zither, Gain: 0.42, Pan: 0.4);
    private static readonly Player Pad = new(Instruments.Pad, Gain: 0.05, Pan: -0.3);
    private static readonly Player Bass = new(Instruments.Bass, Gain: 0.46, Pan: 0);

    /// <summary>
    /// Indexes into a chord's voicing, one for each quaver of the bar. A chord needs at least four
    /// notes, or Ripple fails.
    /// </summary>
    private static readonly int[] RipplePattern = [0, 1, 2, 3, 1, 2, 3, 2];
    /// <summary>
    /// Quavers counted from 0 within the bar.
    /// </summary>
    private static readonly int[] StrumQuavers = [2, 5, 6];

    private readonly Track _track = Track.Loop(Quavers * QuaverSeconds);
    private readonly Random _random;

    private HarbourMusic(Random random) => _random = random;

    public static Track Perform(Random random) => new HarbourMusic(random).Perform();

    private Track Perform()
    {
        Tune(0, Marimba, Verse);
        Tune(0, Chime, Glints);
        Accompany(0, VerseChords, Strum, Brush);

        Tune(Section, Flute, Bridge);
        Tune(Section, Marimba.Softer(0.7), BridgeReplies);
        Accompany(Section, BridgeChords, Ripple, Brush);

        Tune(2 * Section, Marimba, LastVerse);
        Tune(2 * Section, Flute.Softer(0.4), Descant);
        Tune(2 * Section, Chime, Glints);
        Accompany(2 * Section, VerseChords, Strum, Drum);

        Surf();
        // Mastering comes last, so that its loudness and ceiling apply to the sound with its
        // reverb.
        return _track.WithReverb(seconds: 1.9, gain: 0.5).Mastered(LoudnessDecibels, CeilingDecibels);
    }

    private void Tune(int start, Player player, string line)
    {
        foreach (var note in Note.Read(line))
            Play(player, start + note.Start, note.Hertz, note.Length);
    }

    /// <summary>
    /// Each chord takes one bar, so eight fill a section; the count is not checked here. The bass
    /// plays the root for three quavers, repeats it softly on the fourth, then holds the answer for
    /// three and rests for one. On C that is C3, C3, G2.
    /// </summary>
    private void Accompany(int start, Chord[] chords, Action<int, Chord> figure, Action<int> rhythm)
    {
        foreach (var (index, chord) in chords.Index())
        {
            var bar = start + index * Bar;
            Play(Bass, bar, chord.Root, 3);
            Play(Bass.Softer(0.6), bar + 3, chord.Root, 1);
            Play(Bass.Softer(0.85), bar + 4, chord.Answer, 3);
            foreach (var hertz in chord.Voicing)
                Play(Pad, bar, hertz, Bar);
            figure(bar, chord);
            rhythm(bar);
        }
    }

    private void Strum(int bar, Chord chord)
    {
        foreach (var quaver in StrumQuavers)
        {
            // Each string follows the one below by 0.016 s, so the top note of four comes 0.048 s
            // after the bottom one.
            foreach (var (index, hertz) in chord.Voicing.Index())
                Play(Zither.Softer(quaver % 2 == 0 ? 0.55 : 0.35), bar + quaver, hertz, 0.8, late: index * StrumSeconds);
        }
    }

    private void Ripple(int bar, Chord chord)
    {
        // Notes last 1.8 quavers but start one apart, so each rings into the next.
        foreach (var (quaver, voice) in RipplePattern.Index())
            Play(Zither, bar + quaver, chord.Voicing[voice], 1.8);
    }

    private void Brush(int bar)
    {
        // The shaker leans on the off-beats, and still does after Hit has softened them: 0.3 *
        // 0.82 = 0.246 against 0.2.
        for (var quaver = 0; quaver < Bar; quaver++)
            Hit(bar + quaver, Percussion.Shaker(_random), quaver % 2 == 0 ? 0.2 : 0.3, pan: -0.45);
        Hit(bar, Percussion.HandDrum(70), 0.4, pan: 0);
        Hit(bar + 6, Percussion.WoodBlock(Pitch.Of("G5")), 0.17, pan: 0.5);
    }

    private void Drum(int bar)
    {
        Brush(bar);
        Hit(bar + 2, Percussion.WoodBlock(Pitch.Of("C6")), 0.15, pan: 0.5);
        Hit(bar + 3, Percussion.HandDrum(Pitch.Of("G3")), 0.22, pan: -0.3);
        Hit(bar + 4, Percussion.HandDrum(70), 0.3, pan: 0);
        Hit(bar + 7, Percussion.HandDrum(Pitch.Of("C4")), 0.2, pan: 0.3);
    }

    private void Surf()
    {
        // Waves start at quavers 8, 32 and so on to 176. The last begins at about 52.8 s and runs
        // some 3 s past the loop's end, so it needs a looping track.
        for (var quaver = Bar; quaver < Quavers; quaver += QuaversPerWave)
        {
            var wave = Water.Wash(_random, seconds: 8, crest: 2.8, crestHertz: Signal.Between(_random, 900, 1400));
            Hit(quaver, wave, 0.11, pan: Signal.Between(_random, -0.6, 0.6));
        }
    }

    private void Play(Player player, int quaver, double hertz, double quavers, double late = 0) =>
        Hit(quaver, player.Instrument(hertz, quavers * QuaverSeconds), player.Gain, player.Pan, late);

    // No two strokes are quite alike in time or weight, and the beat is leant on: otherwise it sounds like a machine.
    private void Hit(int quaver, float[] voice, double gain, double pan, double late = 0)
    {
        // Bars and sections hold an even number of quavers, so the parity of the absolute position
        // is also that within the bar. Quaver 5 lands at 5.14 * 0.3 = 1.542 s, plus the random
        // delay.
        var offBeat = quaver % 2 == 1;
        var at = (quaver + (offBeat ? Swing : 0)) * QuaverSeconds + late + Signal.Between(_random, 0, 2 * UnsteadySeconds);
        _track.Add(at, voice, gain * (offBeat ? 0.82 : 1) * Signal.Between(_random, 0.9, 1), pan);
    }

    private sealed record Player(Instrument Instrument, double Gain, double Pan)
    {
        /// <summary>
        /// Returns a copy, so the shared static players keep their own gain.
        /// </summary>
        public Player Softer(double share) => this with { Gain = Gain * share };
    }
}
