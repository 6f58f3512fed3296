namespace Quayside.Engine;

/// <summary>How an emitter's particles are born, move and fade. Lengths are world units and times are seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>The number given off at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>The number given off for each unit that the source travels, laid evenly along its way.</summary>
    public float PerUnitTravelled { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>The radius of the level disc about the source in which particles are born.</summary>
    public float Radius { get; init; }

    /// <summary>The level speed at birth, away from the source in a random direction.</summary>
    public float OutwardSpeed { get; init; }

    /// <summary>The velocity in the world that every particle has besides.</summary>
    public Vector3 Drift { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 1;

    /// <summary>The size at death; it is neared quickly at first, then slowly.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>The fraction by which a particle's lifetime, speed and size may each fall short.</summary>
    public float Variation { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The fraction of its life after which a particle begins to fade out.</summary>
    public float FadeFrom { get; init; } = 0.5f;
}
