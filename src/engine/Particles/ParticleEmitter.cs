using System.Runtime.InteropServices;

namespace Quayside.Engine;

/// <summary>
/// Gives off particles for <see cref="Duration"/> seconds after <see cref="Play"/>, or for ever when it loops. They live in
/// the world, so they stay behind when the emitter moves on.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    /// <summary>A source that moves further than this in one frame was put there, and leaves no trail on the way.</summary>
    private const float LongestStride = 3;

    private readonly List<Particle> _particles = [];
    private readonly List<Flight> _flights = [];

    // Not the game's generator: how much spray there is must never change how a seeded game goes.
    private readonly Random _chance = new(1);
    private Vector3? _lastSource;
    private float _played;
    private float _owed;

    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether it plays by itself whenever it is enabled.</summary>
    public bool PlaysAtOnce { get; set; }

    /// <summary>Whether the particles lie level, like foam on water, instead of facing the camera.</summary>
    public bool LieFlat { get; set; }

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Where particles are born, when not at the emitter's own node.</summary>
    public Node? Source { get; set; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    private Vector3 SourcePosition => (Source ?? Node).Position;

    public void Play()
    {
        (IsPlaying, _played, _owed, _lastSource) = (true, 0, 0, null);
        for (var i = 0; i < Style.Burst; i++)
            Emit(SourcePosition);
    }

    /// <summary>Removes the living particles.</summary>
    public void Clear()
    {
        _particles.Clear();
        _flights.Clear();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        Clear();
    }

    protected override void OnLateStep()
    {
        Advance(Clock.Delta);
        if (!IsPlaying)
            return;
        EmitAlongTheWay(Clock.Delta);
        _played += Clock.Delta;
        IsPlaying = Loops || _played < Duration;
    }

    private void EmitAlongTheWay(float seconds)
    {
        var to = SourcePosition;
        var from = _lastSource is { } last && Vector3.Distance(last, to) <= LongestStride ? last : to;
        _lastSource = to;

        var due = Style.PerSecond * seconds + Style.PerUnitTravelled * Vector3.Distance(from, to);
        for (_owed += due; _owed >= 1; _owed--)
            Emit(Maths.Lerp(to, from, (_owed - 1) / due));
    }

    private void Emit(Vector3 source)
    {
        var (sin, cos) = MathF.SinCos(_chance.NextSingle() * MathF.Tau);
        var outward = new Vector3(sin, 0, cos);
        var velocity = outward * Style.OutwardSpeed * Varied() + Style.Drift * Varied();
        var flight = new Flight(velocity, Age: 0, Style.Lifetime * Varied(), Scale: Varied());
        var position = source + outward * Style.Radius * MathF.Sqrt(_chance.NextSingle());
        _flights.Add(flight);
        _particles.Add(new Particle(position, Style.StartSize * flight.Scale, _chance.NextSingle() * 360, Style.Colour));
    }

    private float Varied() => 1 - Style.Variation * _chance.NextSingle();

    private void Advance(float seconds)
    {
        var living = 0;
        var slowing = MathF.Exp(-Style.Drag * seconds);
        for (var i = 0; i < _flights.Count; i++)
        {
            var flight = _flights[i];
            flight.Age += seconds;
            if (flight.Age >= flight.Lifetime)
                continue;
            flight.Velocity = (flight.Velocity - Vector3.UnitY * Style.Gravity * seconds) * slowing;

            var left = 1 - flight.Age / flight.Lifetime;
            _flights[living] = flight;
            _particles[living++] = _particles[i] with
            {
                Position = _particles[i].Position + flight.Velocity * seconds,
                Size = Maths.Lerp(Style.EndSize, Style.StartSize, left * left) * flight.Scale,
                Colour = Style.Colour.WithAlpha(Style.Colour.A * Maths.Saturate(left / (1 - Style.FadeFrom))),
            };
        }

        CollectionsMarshal.SetCount(_flights, living);
        CollectionsMarshal.SetCount(_particles, living);
    }

    /// <summary>What the simulation knows of a particle beyond what is drawn.</summary>
    private record struct Flight(Vector3 Velocity, float Age, float Lifetime, float Scale);
}
