namespace Quayside.Game;

/// <summary>A place where scenery is built: solid things go into one mesh, shadows and markings into another.</summary>
internal sealed record Site(MeshBuilder Mesh, MeshBuilder Decals, Paint ShadowPaint)
{
    private const float AboveGround = 0.03f;

    /// <summary>The meshes of whatever <paramref name="build"/> puts on a new site.</summary>
    public static Scenery Make(string name, Action<Site> build)
    {
        var site = new Site(new MeshBuilder(), new MeshBuilder().At(y: AboveGround), Palette.WaterShadow);
        build(site);
        return new Scenery(site.Mesh.ToMesh(name), site.Decals.ToMesh("decals"));
    }

    public Site At(float x, float z) => this with { Mesh = Mesh.At(x, 0, z), Decals = Decals.At(x, 0, z) };

    /// <summary>The dry ground that lies so much higher.</summary>
    public Site Ashore(float height) => new(Mesh.At(y: height), Decals.At(y: height), Palette.LandShadow);

    public Site Scaled(float scale) => this with { Mesh = Mesh.Scaled(scale), Decals = Decals.Scaled(scale, 1, scale) };

    /// <summary>The shadow of a shape that is at a height above this place.</summary>
    public void Shadow(Outline shape, float height, float softness = 0.08f) =>
        Decals.At(Sun.ShadowOf(height)).Blot(shape, softness, ShadowPaint);

    public void RoundShadow(float radius, float height) => Shadow(Outline.Circle(radius, sides: 12), height, radius * 0.3f);

    public void BoxShadow(float width, float depth, float height) =>
        Shadow(Outline.RoundedRectangle(width, depth, radius: 0.08f, steps: 1), height);

    /// <summary>The white water about something that stands in the sea.</summary>
    public void Foam(float radius) => Decals.Blot(Outline.Circle(radius, sides: 12), 0.04f, Palette.White.WithAlpha(0.6f));
}
