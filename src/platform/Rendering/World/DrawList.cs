using System.Runtime.InteropServices;

namespace Quayside.Platform;

/// <summary>The drawables that one camera sees, in the order to draw them.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Gather(List<Drawable> drawables, in CameraView view)
    {
        _entries.Clear();
        foreach (var drawable in drawables)
        {
            if (Measure(drawable) is not var (centre, radius) || radius <= 0 || !view.MaySee(centre, radius))
                continue;

            var material = drawable.Material;
            if (drawable is MeshView { Mesh: { } mesh } && !material.Transparent && material.Colour.A >= 1)
            {
                // Water first: a software driver fills it while the vertices of the rest are still being placed. Then from small
                // to large, which keeps equal meshes together, and the ground is not painted where they hide it.
                var rank = material.Shading == Shading.Water ? 0 : mesh.Bounds.Size.LengthSquared();
                _entries.Add(new Entry(drawable, Blended: false, Layer: 0, rank, _entries.Count));
            }
            else if (material.Colour.A > 0)
            {
                _entries.Add(new Entry(drawable, Blended: true, material.Layer, -view.DepthOf(centre), _entries.Count));
            }
        }

        _entries.Sort();
    }

    /// <summary>A sphere in the world that holds the drawable; null when it has nothing to show.</summary>
    private static (Vector3 Centre, float Radius)? Measure(Drawable drawable) => drawable switch
    {
        SkinnedMeshView { Mesh: { } mesh, Bones.Length: > 0 } skinned => MeasureJointed(mesh, skinned.Bones),
        MeshView { Mesh: { } mesh } => Place(mesh.Bounds.Centre, mesh.Bounds.Size.Length() / 2, drawable.Node),
        SpriteView { Sprite: { } sprite } when sprite.Rect.Size / sprite.PixelsPerUnit is var size =>
            Place(new Vector3(size * (new Vector2(0.5f) - sprite.Pivot), 0), size.Length() / 2, drawable.Node),
        ParticleEmitter { Particles.IsEmpty: false } => (drawable.Node.Position, float.MaxValue / 4),
        _ => null,
    };

    private static (Vector3, float) MeasureJointed(Mesh mesh, Node[] bones)
    {
        var (centre, radius) = Place(default, mesh.Bounds.Centre.Length() + mesh.Bounds.Size.Length() / 2, bones[0]);
        var reach = 0f;
        foreach (var bone in bones)
            reach = MathF.Max(reach, Vector3.DistanceSquared(centre, bone.Position));
        return (centre, radius + MathF.Sqrt(reach));
    }

    private static (Vector3 Centre, float Radius) Place(Vector3 centre, float radius, Node node)
    {
        ref readonly var pose = ref node.WorldMatrix;
        var stretch = MathF.Max(pose.X.LengthSquared(), MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared()));
        return (Vector3.Transform(centre, pose), radius * MathF.Sqrt(stretch));
    }

    /// <summary>Solid things come first; then the blended ones, by layer and from far to near.</summary>
    public readonly record struct Entry(Drawable Drawable, bool Blended, int Layer, float Rank, int Arrival) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Blended != other.Blended ? Blended.CompareTo(other.Blended)
            : Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Arrival.CompareTo(other.Arrival);
    }
}
