/*
 * Draws each berth in layers that share the outline Bay: flat chalk markings, which HarbourScenery
 * adds to its fixed scenery through Marking, and raised covers, which callers get as nodes from
 * the public methods. Covers lie above the markings and hide them, so the heights here depend on
 * each other. The solid parts are drawn into shared Scenery fields, and each call adds a badge
 * node of its own.
 */
namespace Quayside.Game;

/// <summary>What marks a berth on the water. Each model is made about the berth's middle, at <see cref="CentreZ"/>.</summary>
public static class BerthModels
{
    /// <summary>
    /// HarbourScenery loops over this to set out the markings, and draws one pier more than this,
    /// so that every berth has a pier on both sides.
    /// </summary>
    public const int Count = 8;
    public const float Pitch = 1.6f;
    public const float CentreZ = 6.15f;

    private const float BayOffset = 0.22f;

    /// <summary>Just enough to hide the markings of an open bay.</summary>
    private const float CoverHeight = 0.04f;

    /// <summary>
    /// Stays above the two Scenery fields: static initialisers run in textual order, and both
    /// drawings read it.
    /// </summary>
    private static readonly Outline Bay = Outline.RoundedRectangle(1.04f, 2.3f, radius: 0.26f, steps: 3);
    private static readonly Scenery Padlock = Site.Make("lockSign", DrawPadlock);
    private static readonly Scenery GoldenBay = Site.Make("vipMarking", DrawGoldenBay);

    /// <summary>The x of a berth's axis. They are counted from the left, where the remove prop's berth is.</summary>
    public static float CentreX(int index) => (index - (Count - 1) / 2f) * Pitch;

    public static Node ShareLock() => Lock("ShareBadge");

    public static Node AdvertisementLock() => Lock("PlayBadge");

    /// <summary>The berth of the remove prop, lit up in gold while it is open.</summary>
    public static Node VipMarking() => GoldenBay.Shown(WorldMaterials.Glossy)
        .AddChildren(Badge("Vip", width: 0.95f, new Vector3(0, 0.06f, BayOffset), pitch: 90));

    /// <summary>The pale bay between two piers with an anchor in it, or a crown in the remove prop's.</summary>
    internal static void Marking(MeshBuilder decals, bool isVip)
    {
        // All markings shift by BayOffset, as the covers do, so that the two line up.
        var (bay, chalk) = (decals.At(z: BayOffset), Palette.White.WithAlpha(0.6f));
        // The crown needs no bay around it, because the golden bay brings its own rim and floor.
        if (isVip)
        {
            Crown(bay);
            return;
        }

        bay.Fill(Bay, Palette.White.WithAlpha(0.2f));
        bay.Loft(Bay, new(0, 0, chalk), new(0.04f, 0, chalk));
        Anchor(bay, chalk);
    }

    /// <summary>
    /// The parts are sized to meet: the stem covers z from -0.325 to 0.225, the ring's lower edge
    /// is at 0.33 - 0.11 = 0.22, and the flukes begin at -0.325 on the axis.
    /// </summary>
    private static void Anchor(MeshBuilder bay, Paint chalk)
    {
        const float Stroke = 0.07f;
        bay.At(z: 0.33f).Loft(Outline.Circle(0.11f, sides: 10), new(0, 0, chalk), new(Stroke * 0.8f, 0, chalk));
        bay.At(z: -0.05f).Panel(Stroke, 0.55f, chalk);
        foreach (var side in bay.BothSides())
        {
            side.At(0.08f + Stroke / 2, 0, 0.11f).Panel(0.16f - Stroke, Stroke, chalk);
            side.Face(
                Vector3.UnitY, chalk, new(0.18f, 0, -0.25f), new(0, 0, -0.325f), new(0, 0, -0.42f), new(0.22f, 0, -0.32f),
                new(0.32f, 0, -0.17f), new(0.3f, 0, -0.02f), new(0.17f, 0, -0.14f), new(0.23f, 0, -0.16f));
        }
    }

    private static void Crown(MeshBuilder bay)
    {
        var gold = Palette.Gold.Lighter(0.25f);
        bay.At(z: -0.32f).Panel(0.52f, 0.1f, gold);
        // Half a crown for each side. Its outline starts and ends at x = 0, so that the halves
        // meet along the axis.
        foreach (var side in bay.BothSides())
        {
            side.Face(
                Vector3.UnitY, gold,
                new(0, 0, -0.22f), new(0.26f, 0, -0.22f), new(0.36f, 0, 0.24f), new(0.15f, 0, 0.04f), new(0, 0, 0.34f));
        }
    }

    private static Node Lock(string badge) =>
        Padlock.Shown(WorldMaterials.Glossy).AddChildren(Badge(badge, width: 0.8f, new Vector3(0, 0.3f, -0.5f), pitch: 60));

    private static Node Badge(string picture, float width, Vector3 position, float pitch) =>
        new Node("badge") { LocalPosition = position, LocalEuler = new Vector3(pitch, 0, 0) }
            .With(new SpriteView { Sprite = WorldPictures.Sprite(picture, width) });

    private static void DrawPadlock(Site site)
    {
        const float Thickness = 0.24f;
        const float ShackleRadius = 0.2f;
        const float ShackleThickness = 0.062f;
        // The inset equals the width of the chalk border in Marking, so the cover hides the anchor
        // and leaves the border in view.
        site.Mesh.At(0, CoverHeight, BayOffset).Fill(Bay, Paint.Hex(0x6FB2D8), inset: 0.04f);
        // Raised to the cover's height, or the cover would hide the padlock's shadow.
        site.Ashore(CoverHeight).At(0, 0.5f).BoxShadow(0.72f, 0.6f, height: 0.3f);

        var padlock = site.Mesh.At(0, 0.25f, 0.45f).Turned(pitch: -24);
        padlock.Slab(Outline.RoundedRectangle(0.76f, 0.62f, radius: 0.16f, steps: 3), Thickness, bevel: 0.08f, Palette.Gold);
        padlock.At(0, Thickness + 0.01f, 0.05f).Disc(0.085f, Palette.DarkWood);
        padlock.At(0, Thickness + 0.01f, -0.07f).Panel(0.07f, 0.18f, Palette.DarkWood);

        var shackle = padlock.At(0, Thickness / 2, 0.45f);
        shackle.Arc(ShackleRadius, ShackleThickness, from: -90, to: 90, Palette.White, steps: 8, sides: 6);
        // The legs run from z = 0.45 down to 0.25, while the body ends at 0.62 / 2 = 0.31, so they
        // sink 0.06 into it and leave no gap.
        foreach (var side in shackle.BothSides())
            side.At(x: ShackleRadius).Tube(ShackleThickness, Palette.White, [default, new(0, 0, -0.2f)], sides: 6);
    }

    private static void DrawGoldenBay(Site site)
    {
        var gold = Palette.Gold;
        // A ridge that peaks 0.09 high just outside the outline. On the outline itself it is still
        // 0.045 high, just above the floor at 0.04, so the floor's edge is tucked under it.
        site.Mesh.At(z: BayOffset).Loft(Bay, new(-0.08f, 0, gold), new(-0.03f, 0.09f, gold), new(0.03f, 0, gold));
        site.Mesh.At(0, CoverHeight, BayOffset).Fill(Bay, Paint.Hex(0xFFE27A));
    }
}
