namespace Quayside.Builder;

/// <summary>The copies that are made of everything drawn: turned about the centre, mirrored, or both.</summary>
/// <param name="Mirror">What a point is multiplied by to mirror it, or null for no mirror.</param>
internal sealed record Symmetry(int Turns, Vector2? Mirror = null)
{
    public static Symmetry None { get; } = new(1);

    public static Vector2 LeftToRight { get; } = new(-1, 1);

    public static Vector2 TopToBottom { get; } = new(1, -1);

    /// <summary>
    /// The copies of a footprint that is given relative to the centre, itself first. Coinciding ones count once.
    /// </summary>
    public List<Image> ImagesOf(Footprint footprint)
    {
        var images = new List<Image>();
        for (var turn = 0; turn < Turns; turn++)
        {
            var degrees = 360f * turn / Turns;
            var turned = footprint with
            {
                Centre = Compass.Turn(footprint.Centre, degrees),
                Forward = Compass.Turn(footprint.Forward, degrees),
            };
            var pair = Mirror is not null || Turns % 2 != 0 ? turn : turn % (Turns / 2);
            Add(new(turned, false, pair));
            if (Mirror is { } mirror)
                Add(new(turned with { Centre = turned.Centre * mirror, Forward = turned.Forward * mirror }, true, pair));
        }

        return images;

        void Add(Image image)
        {
            if (!images.Exists(other => Coincide(other.Footprint, image.Footprint)))
                images.Add(image);
        }
    }

    private static bool Coincide(Footprint first, Footprint second) =>
        Vector2.Distance(first.Centre, second.Centre) < 0.01f && Math.Abs(Vector2.Dot(first.Forward, second.Right)) < 0.01f;

    /// <summary>One copy. The two that face each other across the figure have the same <paramref name="Pair"/>.</summary>
    public readonly record struct Image(Footprint Footprint, bool Mirrored, int Pair);
}
