using Quayside.Game;

namespace Quayside.Builder;

/// <summary>One of the game's sounds: its address in the asset store, and how it is made.</summary>
internal sealed class Sound(SoundEnum name, Func<Random, Track> compose)
{
    private const int Seed = 7;

    /// <summary>Leaves room for an effect or two on top of the music.</summary>
    private const double EffectCeilingDecibels = -7;

    /// <summary>The mix is set here, in decibels at each effect's loudest; the game plays all at full volume.</summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        new(SoundEnum.BG, HarbourMusic.Perform),
        Effect(SoundEnum.Win, -15, _ => ScreenEffects.Win()),
        Effect(SoundEnum.Click, -18, _ => ScreenEffects.Click()),
        Effect(SoundEnum.DuckFullDriveAway, -17, HarbourEffects.Quacks),
        Effect(SoundEnum.Fail1, -16, _ => ScreenEffects.SaggingTrombone()),
        Effect(SoundEnum.Fail2, -15, ScreenEffects.Sinking),
        Effect(SoundEnum.GetOnBoat1, -19, _ => HarbourEffects.Hop("G5")),
        Effect(SoundEnum.GetOnBoat2, -19, _ => HarbourEffects.Hop("C6")),
        Effect(SoundEnum.NormalFullDriveAway, -17, HarbourEffects.Horn),
        Effect(SoundEnum.WaterRipples, -17, HarbourEffects.Splash),
        Effect(SoundEnum.Helicopter, -18, HarbourEffects.Rotor),
        Effect(SoundEnum.BoatStartMoving, -18, HarbourEffects.SettingOff),
    ];

    public string Address => name.GetStr();

    /// <summary>Gives the same samples every time, whatever else has been made before.</summary>
    public Track Synthesise() => compose(new Random(Seed));

    private static Sound Effect(SoundEnum name, double loudnessDecibels, Func<Random, Track> compose) =>
        new(name, random => compose(random).Mastered(loudnessDecibels, EffectCeilingDecibels));
}
