namespace Quayside.Builder;

/// <summary>One of the game's sounds: its address in the asset store, and how it is made.</summary>
internal sealed class Sound(string address, Func<Random, Track> compose)
{
    private const int Seed = 7;

    /// <summary>Leaves room for an effect or two on top of the music.</summary>
    private const double EffectCeilingDecibels = -7;

    /// <summary>The mix is set here, in decibels at each effect's loudest; the game plays all at full volume.</summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("Sounds/BG.mp3", HarbourMusic.Perform),
        Effect("Sounds/Win.mp3", -15, _ => ScreenEffects.Win()),
        Effect("Sounds/Click.mp3", -18, _ => ScreenEffects.Click()),
        Effect("Sounds/DuckFullDriveAway.mp3", -17, HarbourEffects.Quacks),
        Effect("Sounds/Fail1.mp3", -16, _ => ScreenEffects.SaggingTrombone()),
        Effect("Sounds/Fail2.mp3", -15, ScreenEffects.Sinking),
        Effect("Sounds/GetOnBoat1.mp3", -19, _ => HarbourEffects.Hop("G5")),
        Effect("Sounds/GetOnBoat2.wav", -19, _ => HarbourEffects.Hop("C6")),
        Effect("Sounds/NormalFullDriveAway.wav", -17, HarbourEffects.Horn),
        Effect("Sounds/WaterRipples.mp3", -17, HarbourEffects.Splash),
        Effect("Sounds/Helicopter.mp3", -18, HarbourEffects.Rotor),
        Effect("Sounds/BoatStartMoving.wav", -18, HarbourEffects.SettingOff),
    ];

    public string Address => address;

    /// <summary>Gives the same samples every time, whatever else has been made before.</summary>
    public Track Synthesise() => compose(new Random(Seed));

    private static Sound Effect(string address, double loudnessDecibels, Func<Random, Track> compose) =>
        new(address, random => compose(random).Mastered(loudnessDecibels, EffectCeilingDecibels));
}
