namespace Quayside.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Paint Plain = Paint.Tinted;

    /// <summary>Each is convex, and has the origin inside it.</summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["ball"] = mesh => mesh.Ball(1, Plain),
        ["block"] = mesh => mesh.At(y: -1).Block(3, 2, 1, Plain),
        ["lathe"] = mesh => mesh.Lathe(sides: 5, (0, -1, Plain), (0.1f, 0, Plain), (0, 1, Plain)),
        ["tube"] = mesh => mesh.Tube(0.2f, Plain, [-Vector3.UnitY, default, Vector3.UnitY]),
    };

    // The renderer drops faces that point away, so a shape that is inside out has holes in it.
    [Theory]
    [InlineData("ball")]
    [InlineData("block")]
    [InlineData("lathe")]
    [InlineData("tube")]
    public void Every_face_looks_outwards_however_the_shape_is_turned_stretched_or_mirrored(string shape)
    {
        var centre = new Vector3(4, 5, 6);
        var mesh = MeshBuilder.Make(shape, builder =>
        {
            foreach (var side in builder.At(centre).BothSides())
                Shapes[shape](side.Turned(pitch: 30, yaw: 50).Scaled(1, 3, 0.5f));
        });

        Assert.NotEmpty(mesh.Indices);
        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index].Position - centre).Chunk(3), corners =>
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > 0));
    }
}
