namespace Quayside.Game;

/// <summary>A wooden board on two posts, leaning back to face the player. The screen writes on it.</summary>
/// <param name="Foot">The point on the ground between its posts.</param>
internal sealed record SignBoard(Vector3 Foot, float Width, float Height)
{
    private const float Lean = -30;
    private const float Thickness = 0.14f;

    /// <summary>The middle of its face.</summary>
    public Vector3 Centre => Foot + Raised + Rotations.FromEuler(Lean, 0, 0).Turn(Vector3.UnitY * Thickness);

    private Vector3 Raised => new(0, 0.75f + Height * 0.4f, Height * 0.3f);

    public void Build(Site water)
    {
        var site = water.Ashore(Foot.Y).At(Foot.X, Foot.Z);
        site.At(0, 0.25f).BoxShadow(Width, Height * 0.6f, height: 0.7f);
        foreach (var side in site.Mesh.BothSides())
            side.At(x: Width * 0.32f).Post(0.085f, 0.85f, Palette.DarkWood);

        var board = site.Mesh.At(Raised).Turned(pitch: Lean);
        var (shape, face) = (Outline.RoundedRectangle(Width, Height, radius: 0.22f, steps: 3), Paint.Hex(0xB9773F));
        board.Solid(
            shape,
            new(0, 0, Palette.DarkWood), new(0.01f, Thickness, Palette.Wood), new(0.05f, Thickness + 0.04f, Palette.PaleWood),
            new(0.1f, Thickness, Palette.PaleWood), new(0.1f, Thickness, face.Darker(0.2f)), new(0.17f, Thickness, face));
        foreach (var joint in (float[])[-1, 1])
            board.At(0, Thickness + 0.005f, joint * Height * 0.13f).Panel(Width - 0.24f, 0.02f, face.Darker(0.12f));
    }
}
