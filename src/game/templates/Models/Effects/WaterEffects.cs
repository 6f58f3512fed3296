namespace Quayside.Game;

/// <summary>What boats do to the water: the wake, the splash of a bump, and the rings about a boat at rest.</summary>
public static class WaterEffects
{
    private const float SplashTime = 1;

    private static readonly Material Froth = Particles("Froth", layer: -1, radius => (1 - radius) * 6);
    private static readonly Material Haze = Particles("Haze", layer: -1, radius => MathF.Min(0.25f + radius, (1 - radius) * 7));
    private static readonly Material Ripple = Particles("Ripple", layer: -1, radius => 1.6f - MathF.Abs(radius - 0.9f) * 22);
    private static readonly Material Drop = Particles("Drop", layer: 1, radius => (1 - radius) * 6);
    private static readonly Material RingMaterial =
        new() { Name = "Ring", Shading = Shading.Unlit, Transparent = true, Layer = -2 };

    private static readonly Mesh RingMesh = MeshBuilder.Make("WaterWave", DrawRing);

    private static readonly ParticleStyle Bubbles = new()
    {
        PerUnitTravelled = 13,
        Lifetime = 1.1f,
        Radius = 0.24f,
        OutwardSpeed = 0.9f,
        Drag = 2.5f,
        StartSize = 0.55f,
        EndSize = 0.12f,
        Variation = 0.55f,
        Colour = Colour.White.WithAlpha(0.85f),
        FadeFrom = 0.3f,
    };

    private static readonly ParticleStyle Wash = new()
    {
        PerUnitTravelled = 3.5f,
        Lifetime = 1.3f,
        StartSize = 0.8f,
        EndSize = 1.9f,
        Colour = Colour.White.WithAlpha(0.2f),
        FadeFrom = 0,
    };

    private static readonly ParticleStyle SpreadingRings = new()
    {
        Burst = 1,
        PerSecond = 7,
        Lifetime = 0.65f,
        StartSize = 1.2f,
        EndSize = 3.6f,
        Colour = Colour.White.WithAlpha(0.85f),
        FadeFrom = 0.1f,
    };

    private static readonly ParticleStyle Spray = new()
    {
        Burst = 26,
        Lifetime = 0.7f,
        Radius = 0.6f,
        OutwardSpeed = 2.3f,
        Drift = new Vector3(0, 6.5f, 0),
        Gravity = 17,
        StartSize = 0.3f,
        EndSize = 0.14f,
        Variation = 0.45f,
        Colour = Colour.Hex(0xF0FCFF),
        FadeFrom = 0.7f,
    };

    /// <summary>A wake that trails from the stern of the boat that it is put under, while that moves.</summary>
    public static Node Foam()
    {
        var stern = new Node("stern").With(new SternMarker());
        stern.Add(new ParticleEmitter { Material = Haze, Style = Wash, Loops = true, LieFlat = true, PlaysAtOnce = true });
        return new Node("WaterFoam")
            .With(new ParticleEmitter { Material = Froth, Style = Bubbles, Source = stern, Loops = true, LieFlat = true })
            .AddChildren(stern);
    }

    public static Node Ripples() => new Node("WaterRipples")
        .With(new ParticleEmitter { Material = Drop, Style = Spray, Duration = SplashTime })
        .AddChildren(new Node("rings").With(
            new ParticleEmitter { Material = Ripple, Style = SpreadingRings, Duration = 0.3f, LieFlat = true }));

    /// <summary>A thin ring in the x-y plane, facing -z, which a boat lays flat and stretches to its own shape.</summary>
    public static Node Ring() => RingMesh.Shown(RingMaterial);

    private static void DrawRing(MeshBuilder mesh)
    {
        // Rings are laid down a few degrees askew; this lean brings them back in line with the hull.
        const float Lean = 0.125f;
        var shape = Outline.RoundedRectangle(1.14f, 1.08f, radius: 0.5f, steps: 4);
        var leaning = new Outline(shape.Points().Select(point => point with { X = point.X - Lean * point.Y }));
        mesh.Upright().Loft(leaning, new(0, 0, Palette.White.WithAlpha(0.3f)), new(0.045f, 0, Palette.White.WithAlpha(0)));
    }

    private static Material Particles(string name, int layer, Func<float, float> alphaAtRadius) => new()
    {
        Name = name,
        Shading = Shading.Unlit,
        Transparent = true,
        Layer = layer,
        MainTexture = WorldPictures.Compute(name, size: 96, place =>
            Colour.White.WithAlpha(alphaAtRadius((place * 2 - Vector2.One).Length()))),
    };
}
