/*
 * Tests hit boxes in three roles: as targets of rays, as receivers of taps and as triggers that
 * report entries. AddBox puts each box on a node of its own with a Listener, which writes what it
 * meets into the shared _notes; the tap test adds Probes that write to the same list and filters
 * it by ending.
 */
namespace Quayside.Engine.Tests;

public sealed class HitBoxTests : EngineRig
{
    private readonly List<string> _notes = [];

    /// <summary>
    /// The box reaches from z = -1 to 1 and x = -0.5 to 0.5. From z = -5 the face is 4 away, so a
    /// length of 3.9 falls short and x = 0.6 passes by. Starts inside, on the face or beyond it
    /// give null.
    /// </summary>
    [Theory]
    [InlineData(0, -5, 100, 4f)]
    [InlineData(0, -5, 3.9f, null)]
    [InlineData(0.6f, -5, 100, null)]
    [InlineData(0, 0, 100, null)]
    [InlineData(0, -1, 100, null)]
    [InlineData(0, 2, 100, null)]
    public void A_ray_hits_a_box_only_from_outside_and_within_its_length(float x, float z, float length, float? distance)
    {
        AddBox("box", Vector3.Zero).Size = new Vector3(1, 1, 2);

        Assert.Equal(distance, Rays.Cast(new Ray(new Vector3(x, 0, z), Vector3.UnitZ), length)?.Distance);
    }

    [Fact]
    public void Rays_see_the_enabled_boxes_where_they_stand_now_nearest_first()
    {
        var (far, turned) = (AddBox("far", new Vector3(0, 0, 9)), AddBox("turned", new Vector3(50, 0, 0)));
        AddBox("off", Vector3.UnitZ).Enabled = false;
        // Both this box and the one switched off stand nearer than the others, so they would come
        // first if they counted.
        AddBox("shrunk", Vector3.UnitZ).Node.LocalScale = Vector3.Zero;
        (turned.Node.Position, turned.Node.Euler, turned.Node.LocalScale) =
            (new Vector3(0, 0, 5), new Vector3(0, 45, 0), new Vector3(2));

        var hits = Rays.CastAll(new Ray(Vector3.Zero, Vector3.UnitZ));

        Assert.Equal([turned, far], hits.Select(hit => hit.Box));
        // Scaled to 2 and turned by 45 degrees, the box points an edge at the ray, half a
        // diagonal, √2, before its centre.
        Assert.Equal(5 - MathF.Sqrt(2), hits[0].Point.Z, 1e-4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_reaches_only_the_nearest_box_under_the_pointer(bool orthographic)
    {
        var eye = new Node("camera") { Tag = Camera.MainTag, Position = new Vector3(0, 10, -5), Euler = new Vector3(60, 0, 0) };
        var camera = Scenes.Add(eye).Add(new Camera { Orthographic = orthographic });
        var point = camera.WorldToScreen(new Vector3(2, 0, 1)).XY();
        AddBox("behind", camera.ScreenToRay(point).At(20)).Node.Add(new Probe("behind", _notes));
        AddBox("front", new Vector3(2, 0, 1)).Node.Add(new Probe("front", _notes));

        Tap(point);
        // The middle of the view looks along x = 0 and misses both boxes, so this tap must add no
        // note.
        Tap(Screen.Size / 2);

        Assert.True(point.X > Screen.Width / 2);
        Assert.Equal(["front tap"], _notes.Where(note => note.EndsWith("tap")));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void Both_sides_hear_of_each_entry_into_a_trigger_once(bool zoneIsTrigger, bool visitorIsTrigger, bool heard)
    {
        var (zone, visitor) = (AddBox("zone", Vector3.Zero), AddBox("visitor", Vector3.Zero));
        (zone.ReportsEntries, visitor.ReportsEntries) = (zoneIsTrigger, visitorIsTrigger);
        visitor.Node.Euler = new Vector3(0, 45, 0);
        var entries = new List<int>();

        // At the first place only the boxes' outer bounds overlap.
        foreach (var place in new Vector3[] { new(1, 0, 1), new(1.15f, 0, 0), Vector3.Zero, new(0, 1.1f, 0), new(0, 0.9f, 0) })
        {
            visitor.Node.Position = place;
            Step(3);
            entries.Add(_notes.Count);
        }

        // At (1, 0, 1) the boxes are 1.41 apart along the diagonal but reach only 1.21. At x =
        // 1.15 they meet: two notes. Staying inside and leaving add none, and coming back at
        // height 0.9 adds two more.
        Assert.Equal(heard ? [0, 2, 2, 2, 4] : [0, 0, 0, 0, 0], entries);
        Assert.Equal(heard ? ["visitor met zone", "zone met visitor"] : [], _notes.Distinct().Order());
    }

    private HitBox AddBox(string name, Vector3 position) =>
        Scenes.Add(new Node(name) { Position = position }.With(new Listener(_notes))).Add<HitBox>();

    private sealed class Listener(List<string> notes) : Component, IEntryListener
    {
        public void OnEntered(HitBox other) => notes.Add($"{Node} met {other.Node}");
    }
}
