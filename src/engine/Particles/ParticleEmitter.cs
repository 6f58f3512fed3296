using System.Runtime.InteropServices;

namespace Quayside.Engine;

/// <summary>Gives off particles for <see cref="Duration"/> seconds after <see cref="Play"/>, or for ever when it loops.</summary>
public sealed class ParticleEmitter : Drawable
{
    private readonly List<Particle> _particles = [];

    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether the particles lie level, like foam on water, instead of facing the camera.</summary>
    public bool LieFlat { get; set; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play() => IsPlaying = true;

    /// <summary>Removes the living particles.</summary>
    public void Clear() => _particles.Clear();
}
