namespace Quayside.Platform.Tests;

/// <summary>The real renderer looking down, as the game does, on an empty black world that is 10 units high on screen.</summary>
internal sealed class Stage : IDisposable
{
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);

    private Texture? _picture;

    public Stage()
    {
        Rig = new EngineRig(Display.Renderer.Attach(new RuntimeOptions()));
        Camera = AddCamera();
    }

    public OffscreenDisplay Display { get; } = new(270, 480);

    public EngineRig Rig { get; }

    public Camera Camera { get; }

    public static Camera AddCamera()
    {
        var node = new Node("camera") { Tag = Camera.MainTag, LocalEuler = new Vector3(60, 0, 0) };
        node.Position = node.Forward * -20;
        return Scenes.Add(node).Add<Camera>();
    }

    public static Material Flat(Colour colour) => new() { Shading = Shading.Unlit, Colour = colour };

    /// <summary>A level square of side 1 that faces up.</summary>
    public static Mesh Square(Colour? colour = null, float tint = 1, int bone = 0)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var vertices = corners.Select(uv =>
            new Vertex(new Vector3(uv.X - 0.5f, 0, uv.Y - 0.5f), Vector3.UnitY, colour ?? Colour.White, tint, uv, bone));
        return new Mesh("square", [.. vertices], [0, 1, 2, 0, 2, 3]);
    }

    public static MeshView AddSquare(Vector3 position, Material material, Mesh? mesh = null) =>
        Scenes.Add(new Node("square") { Position = position }).Add(new MeshView { Mesh = mesh ?? Square(), Material = material });

    /// <summary>Red and green along the bottom, blue and white along the top.</summary>
    public static Texture Quarters(int size = 64)
    {
        Colour[] colours = [Red, Green, Blue, Colour.White];
        var texture = new Texture(size, size);
        var halves = Enumerable.Range(0, size).Select(i => i * 2 / size).ToList();
        texture.SetPixels([.. halves.SelectMany(row => halves.Select(column => (ByteColour)colours[row * 2 + column]))]);
        return texture;
    }

    public static void AssertColour(Colour expected, ByteColour actual, int tolerance = 3)
    {
        var wanted = (ByteColour)expected;
        int[] errors = [wanted.R - actual.R, wanted.G - actual.G, wanted.B - actual.B, wanted.A - actual.A];
        Assert.True(errors.All(error => Math.Abs(error) <= tolerance), $"Expected {wanted}, but the pixel is {actual}.");
    }

    public Texture Draw() => _picture = Display.Snapshot();

    /// <summary>The pixel of the last picture at which the camera says that a world point lies.</summary>
    public ByteColour At(float x, float y, float z)
    {
        var point = Camera.WorldToScreen(new Vector3(x, y, z)) * _picture!.Width / Screen.Width;
        return _picture.GetPixel((int)point.X, (int)point.Y);
    }

    public void Dispose()
    {
        Rig.Dispose();
        Display.Dispose();
    }
}
