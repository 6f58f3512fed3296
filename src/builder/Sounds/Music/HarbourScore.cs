using static Quayside.Builder.Chord;

namespace Quayside.Builder;

/// <summary>
/// The notes of the background music: a verse, a bridge and the verse again, eight bars each. The tunes keep to the
/// pentatonic scale on C, as the pitched effects do, so that an effect is in tune wherever it falls.
/// </summary>
internal static class HarbourScore
{
    public const string Verse = """
        E5 -  G5 A5 G5 -  E5 D5 | C5 -  E5 D5 C5 -  A4 -  | A4 -  C5 D5 C5 -  A4 C5 | D5 -  -  -  .  G4 A4 D5
        E5 -  G5 A5 G5 -  E5 G5 | A5 -  C6 A5 G5 -  E5 -  | D5 -  E5 G5 D5 -  A4 D5 | C5 -  -  -  .  .  E5 G5
        """;

    public const string Bridge = """
        A5 -  -  -  C6 -  A5 -  | G5 -  -  A5 G5 -  E5 -  | D5 -  -  E5 A5 -  G5 -  | E5 -  -  -  -  -  .  G5
        A5 -  -  -  C6 -  D6 -  | E6 -  -  D6 C6 -  G5 -  | A5 -  -  G5 A5 -  C5 -  | D5 -  -  -  -  -  .  .
        """;

    /// <summary>What the marimba says in the breaths of the bridge.</summary>
    public const string BridgeReplies = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  A4 C5 E5 C5 A4 .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  G4 A4 D5
        """;

    public const string LastVerse = """
        E5 -  G5 A5 G5 -  E5 D5 | C5 -  E5 D5 C5 -  A4 -  | A4 -  C5 D5 C5 D5 E5 G5 | D5 -  -  -  .  G4 A4 D5
        E5 G5 A5 C6 G5 -  E5 G5 | A5 -  C6 D6 C6 -  A5 -  | G5 -  E5 G5 D5 -  E5 D5 | C5 -  -  -  .  .  C5 D5
        """;

    /// <summary>The flute's slow line under the last verse.</summary>
    public const string Descant = """
        G4 -  -  -  -  -  -  -  | A4 -  -  -  E4 -  -  -  | A4 -  -  -  -  -  -  -  | G4 -  -  -  -  -  .  .
        C5 -  -  -  -  -  -  -  | E5 -  -  -  -  -  C5 -  | D5 -  -  -  G4 -  -  -  | G4 -  -  -  -  -  .  .
        """;

    /// <summary>Glints on the water, where a verse's tune rests.</summary>
    public const string Glints = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  G6 D6 G6 .  .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  G6 E6 D6 C6 .  .  .
        """;

    public static readonly Chord[] VerseChords = [C, Am, F, G, C, Am, Gsus, C];

    public static readonly Chord[] BridgeChords = [F, Em, Dm, Am, F, C, Dm, G];
}
