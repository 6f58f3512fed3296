namespace Quayside.Engine;

/// <summary>What a part of a mesh is painted with: a colour of its own, and how much of the material's colour it takes.</summary>
public readonly record struct Paint(Colour Colour, float Tint = 0)
{
    // Darkened towards black, a yellow material would turn olive.
    private static readonly Colour TintedShade = new(0.3f, 0, 0.2f);

    /// <summary>Exactly the material's colour.</summary>
    public static Paint Tinted => new(Colour.White, Tint: 1);

    public static Paint Hex(uint rgb, float alpha = 1) => new(Colour.Hex(rgb, alpha));

    public Paint Darker(float amount) =>
        this with { Colour = Colour.Lerp(Colour, (Tint > 0 ? TintedShade : Colour.Black).WithAlpha(Colour.A), amount) };

    public Paint Lighter(float amount) => new(Colour.Lerp(Colour, Colour.White.WithAlpha(Colour.A), amount), Tint * (1 - amount));

    public Paint WithAlpha(float alpha) => this with { Colour = Colour.WithAlpha(alpha) };
}
