namespace Quayside.Game;

/// <summary>The parts that buildings share. Doors and windows are drawn on a wall that faces -z.</summary>
internal static class Buildings
{
    /// <summary>An opening with a round head, whose sill is at the origin.</summary>
    public static Outline Arch(float width, float height) => Outline.Mirrored(
    [
        new(width / 2, 0),
        .. Enumerable.Range(0, 4).Select(i => float.DegreesToRadians(22.5f * i))
            .Select(angle => new Vector2(MathF.Cos(angle) * width / 2, height + (MathF.Sin(angle) - 1) * width / 2)),
        new(0, height),
    ]);

    public static void Doorway(this MeshBuilder wall, float width, float height, Paint frame)
    {
        wall.Upright().At(y: 0.02f).Fill(Arch(width + 0.2f, height + 0.14f), frame);
        wall.Upright().At(y: 0.03f).Fill(Arch(width, height), Palette.Doorway);
    }

    public static void Window(this MeshBuilder wall, float width, float height)
    {
        var face = wall.Upright();
        face.Block(width + 0.12f, 0.04f, height + 0.16f, Palette.White, bevel: 0.02f);
        face.At(y: 0.05f).Panel(width, height, Paint.Hex(0x6EC3F0));
        face.At(y: 0.06f).Panel(0.04f, height, Palette.White);
        face.At(y: 0.06f).Panel(width, 0.07f, Palette.White);
    }

    /// <summary>Two tiled slopes and their gable ends, with the ridge along x and the eaves at y = 0.</summary>
    public static void PitchedRoof(this MeshBuilder mesh, Vector3 size, float tileWidth, Paint tile, Paint gable)
    {
        const float Overhang = 0.1f;
        var (columns, slopeLength) = ((int)MathF.Round(size.X / tileWidth), new Vector2(size.Y, size.Z / 2).Length());
        var rows = (int)MathF.Round(slopeLength / tileWidth);
        var (width, length) = (size.X / columns, slopeLength / rows);
        foreach (var side in (MeshBuilder[])[mesh, mesh.Turned(yaw: 180)])
        {
            var slope = side.At(z: -size.Z / 2).Turned(pitch: -float.RadiansToDegrees(MathF.Atan2(size.Y, size.Z / 2)));
            slope.At(z: slopeLength / 2).Panel(size.X, slopeLength, tile.Darker(0.25f));
            for (var i = 0; i < rows * columns; i++)
                Tile(slope.At((i % columns + 0.5f) * width - size.X / 2, 0, i / columns * length), width, length, tile.Lighter(i * 7 % 5 * 0.025f));

            var end = size.X / 2 - Overhang;
            side.Face(Vector3.UnitX, gable, new(end, 0, Overhang - size.Z / 2), new(end, size.Y - 0.05f, 0), new(end, 0, size.Z / 2 - Overhang));
            side.Tube(0.06f, Palette.White, [new(size.X / 2, 0.02f, -size.Z / 2), new(size.X / 2, size.Y + 0.04f, 0), new(size.X / 2, 0.02f, size.Z / 2)]);
        }

        mesh.Tube(0.08f, tile.Lighter(0.2f), [new(-size.X / 2, size.Y + 0.02f, 0), new(size.X / 2, size.Y + 0.02f, 0)], sides: 6);
    }

    /// <summary>A tile with a rounded lower edge, darker where the one above overlaps it.</summary>
    private static void Tile(MeshBuilder slope, float width, float length, Paint paint)
    {
        float[] across = [-0.48f, -0.25f, 0.25f, 0.48f];
        slope.Sheet(rows: 2, across.Length, wraps: false, (row, column) =>
        {
            var x = across[column];
            var place = row == 0 ? new Vector3(x * width, 0.05f, (x * x * 1.3f - 0.2f) * length) : new Vector3(x * width, 0.01f, length * 1.1f);
            return slope.Vertex(place, new Vector3(x * 0.7f, 1, 0), paint.Darker(row * 0.16f));
        });
    }
}
