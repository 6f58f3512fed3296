using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>
/// The solid things that one camera sees standing still, drawn once with their depth into an antialiased picture of their own.
/// That picture stands in for the cleared one at the start of each frame, so that only what moves is drawn again. A thing joins
/// once it has kept its pose, mesh and material for a while. When one that belongs changes or goes out of sight, or the view,
/// the background or the size changes, the layer is drawn afresh; so a change can never leave a stale picture behind.
/// </summary>
internal sealed class StillLayer(GL gl) : IDisposable
{
    /// <summary>A quarter of a second: a thing that pauses on its way costs a join and a fresh layer, so it must truly rest.</summary>
    private const int SteadyFramesToJoin = 15;

    /// <summary>Long enough for a thing that was hidden for a moment to keep its count.</summary>
    private const int FramesRemembered = 120;

    private const string Glossiness = "_Glossiness";
    private const string Shine = "_Shine";

    private readonly Dictionary<Drawable, Track> _tracks = [];
    private readonly List<Place> _places = [];
    private (Matrix4x4 ViewProjection, int Width, int Height, Colour Background) _key;
    private long _frame;
    private int _members;

    /// <summary>Where an entry of the draw list goes in this frame.</summary>
    public enum Place
    {
        /// <summary>Into the frame's picture, as before.</summary>
        Frame,

        /// <summary>Nowhere: the layer holds it already.</summary>
        Kept,

        /// <summary>Into the layer, once.</summary>
        Joins,
    }

    /// <summary>The layer's picture; null until there has been something to keep.</summary>
    public GlFramebuffer? Picture { get; private set; }

    /// <summary>Whether the layer holds anything, or is about to.</summary>
    public bool IsInUse => _members > 0;

    /// <summary>Whether the layer must be cleared before the entries that join are drawn into it.</summary>
    public bool IsFresh { get; private set; }

    /// <summary>For each entry of the draw list, in its order.</summary>
    public ReadOnlySpan<Place> Places => CollectionsMarshal.AsSpan(_places);

    /// <summary>Whether the layer has drawn since this was last cleared.</summary>
    public bool WasUsed { get; set; }

    /// <summary>Decides, for each entry, whether it is drawn into the frame, is held by the layer, or joins it now.</summary>
    public void Sort(ReadOnlySpan<DrawList.Entry> entries, Matrix4x4 viewProjection, GlFramebuffer frame, Colour background)
    {
        _frame++;
        WasUsed = true;
        var key = (viewProjection, frame.Width, frame.Height, background);
        IsFresh = key != _key;
        _key = key;
        _places.Clear();
        var membersSeen = 0;
        foreach (var entry in entries)
        {
            var place = Place.Frame;
            if (!entry.Blended && CanStay(entry.Drawable) && entry.Drawable is MeshView { Mesh: { } mesh } view)
                place = Follow(view, mesh, ref membersSeen);
            _places.Add(place);
        }

        // One that belonged has changed or is no longer seen: only a new layer can take it out. An unused layer is out of date.
        IsFresh |= membersSeen < _members || _members == 0;
        if (IsFresh)
            StartAfresh();
        _members = 0;
        foreach (var place in _places)
            _members += place == Place.Frame ? 0 : 1;
        if (IsInUse && (Picture is null || (Picture.Width, Picture.Height) != (frame.Width, frame.Height)))
            MakePicture(frame);
        if (_frame % FramesRemembered == 0)
            Forget();
    }

    public void Dispose()
    {
        Picture?.Dispose();
        Picture = null;
    }

    /// <summary>Jointed figures move by their bones, and water by its texture.</summary>
    private static bool CanStay(Drawable drawable) =>
        drawable is not SkinnedMeshView { Bones.Length: > 0 } && drawable.Material.Shading != Shading.Water;

    private static Look LookOf(MeshView view, Mesh mesh)
    {
        var material = view.Material;
        return new Look(
            view.Node.WorldMatrix,
            mesh,
            material,
            material.Colour,
            material.MainTexture,
            material.MainTexture?.Version ?? 0,
            material.TextureScroll,
            material.GetFloat(Glossiness),
            material.GetFloat(Shine));
    }

    private Place Follow(MeshView view, Mesh mesh, ref int membersSeen)
    {
        var look = LookOf(view, mesh);
        ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(_tracks, view, out var known);
        var steady = known && track.Look == look;
        track = track with
        {
            Look = look,
            SteadyFrames = steady ? track.SteadyFrames + 1 : 0,
            SeenAt = _frame,
            IsMember = steady && track.IsMember,
        };
        if (track.IsMember)
        {
            membersSeen++;
            return Place.Kept;
        }

        if (track.SteadyFrames < SteadyFramesToJoin)
            return Place.Frame;
        track.IsMember = true;
        return Place.Joins;
    }

    /// <summary>Everything that may stay joins anew, into a cleared layer.</summary>
    private void StartAfresh()
    {
        IsFresh = true;
        var places = CollectionsMarshal.AsSpan(_places);
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i] == Place.Kept)
                places[i] = Place.Joins;
        }

        foreach (var (drawable, track) in _tracks)
        {
            if (track.SeenAt != _frame)
                CollectionsMarshal.GetValueRefOrNullRef(_tracks, drawable).IsMember = false;
        }
    }

    private void MakePicture(GlFramebuffer frame)
    {
        Picture?.Dispose();
        Picture = GlFramebuffer.Create(gl, frame.Width, frame.Height, frame.Samples);
        if (!IsFresh)
            StartAfresh();
    }

    private void Forget()
    {
        foreach (var (drawable, track) in _tracks)
        {
            if (_frame - track.SeenAt > FramesRemembered && !track.IsMember)
                _tracks.Remove(drawable);
        }
    }

    private readonly record struct Look(
        Matrix4x4 Pose,
        Mesh Mesh,
        Material Material,
        Colour Colour,
        Texture? Texture,
        int TextureVersion,
        Vector2 Scroll,
        float Glossiness,
        float Shine);

    private record struct Track(Look Look, int SteadyFrames, long SeenAt, bool IsMember);
}
