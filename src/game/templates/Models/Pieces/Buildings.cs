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
    public static void PitchedRoof(this MeshBuilder mesh, Vector3 size, float tileWidth, Paint tile)
    {
        var (end, eaves) = (size.X / 2, size.Z / 2);
        var (pitch, slopeLength) = (float.RadiansToDegrees(MathF.Atan2(size.Y, eaves)), float.Hypot(size.Y, eaves));
        foreach (var side in (MeshBuilder[])[mesh, mesh.Turned(yaw: 180)])
        {
            Tiling(side.At(z: -eaves).Turned(pitch: -pitch), size.X, slopeLength, tileWidth, tile);
            Gable(side.At(x: end), size.Y, eaves);
        }

        mesh.At(y: size.Y + 0.02f).Tube(0.08f, tile.Lighter(0.2f), [new(-end, 0, 0), new(end, 0, 0)], sides: 6);
    }

    /// <summary>The wall under the end of a roof, facing +x, and the white boards along its edges.</summary>
    private static void Gable(MeshBuilder end, float height, float halfSpan)
    {
        const float Overhang = 0.1f;
        Vector3[] corners = [new(0, 0, -halfSpan), new(0, height, 0), new(0, 0, halfSpan)];
        end.At(x: -Overhang).Scaled(0.92f).Face(Vector3.UnitX, Palette.Plaster, corners);
        end.At(y: 0.03f).Tube(0.06f, Palette.White, corners);
    }

    /// <summary>Rows of tiles up a slope, from the middle of its eaves towards +z.</summary>
    private static void Tiling(MeshBuilder slope, float width, float length, float tileWidth, Paint paint)
    {
        var (columns, rows) = ((int)MathF.Round(width / tileWidth), (int)MathF.Round(length / tileWidth));
        slope.At(z: length / 2).Panel(width, length, paint.Darker(0.25f));
        var grid = slope.At(x: -width / 2).Scaled(width / columns, 1, length / rows);
        for (var i = 0; i < rows * columns; i++)
            Tile(grid.At(i % columns + 0.5f, 0, i / columns), paint.Lighter(i * 7 % 5 * 0.025f));
    }

    /// <summary>A unit tile with a rounded lower edge, darker where the one above overlaps it.</summary>
    private static void Tile(MeshBuilder cell, Paint paint)
    {
        float[] across = [-0.48f, -0.25f, 0.25f, 0.48f];
        cell.Sheet(rows: 2, across.Length, wraps: false, (row, column) =>
        {
            var x = across[column];
            var place = row == 0 ? new Vector3(x, 0.05f, x * x * 1.3f - 0.2f) : new Vector3(x, 0.01f, 1.1f);
            return cell.Vertex(place, new Vector3(x * 0.2f, 1, 0), paint.Darker(row * 0.16f));
        });
    }
}
