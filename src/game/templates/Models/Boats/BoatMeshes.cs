/*
 * Draws a boat as four separate meshes, all measured from one BoatShape, so that hull, cap, seats
 * and shadow fit together at each length. BoatModel keeps one instance per shape and shares it
 * among boats. Cap and seating are apart from the hull because the cap can be taken off, and the
 * seats need no drawing while it is on. The hull also takes its figurehead from Figureheads,
 * according to the boat's type.
 */
using static Quayside.Game.BoatShape;

namespace Quayside.Game;

/// <summary>The meshes of one model of boat in one size.</summary>
internal sealed class BoatMeshes(BoatShape shape)
{
    private const float Draught = 0.08f;
    private const float RimFoot = DeckHeight - 0.035f;
    /// <summary>
    /// Leaves 0.01 free on each side between the rims: the opening is 0.8 wide and this comes to
    /// 0.78.
    /// </summary>
    private const float CapWidth = 2 * (HalfWidth - RimWidth) - 0.02f;
    private const float CapRadius = 0.22f;

    private static readonly Paint Body = Paint.Tinted;
    private static readonly Paint Cushion = Body.Lighter(0.8f);

    public Mesh Hull { get; } = MeshBuilder.Make(HullName(shape), mesh => DrawHull(mesh, shape));

    /// <summary>
    /// The builder is moved to the well's centre first, so every z in DrawCap counts from there and
    /// not from the bow.
    /// </summary>
    public Mesh Cap { get; } = MeshBuilder.Make("cap", mesh => DrawCap(mesh.At(z: shape.WellCentre), shape));

    public Mesh Seating { get; } = MeshBuilder.Make("seating", mesh => DrawSeating(mesh, shape));

    public Mesh Shadow { get; } = MeshBuilder.Make("shadow", mesh =>
        mesh.Scaled(1.06f, 1, 1.02f).Blot(shape.Plan, softness: 0.11f, Palette.WaterShadow));

    // A boat that has no address tells its type from this name.
    private static string HullName(BoatShape shape) => shape.Type switch
    {
        BoatTypeEnum.Duck => $"yazichuan{shape.Seats}",
        BoatTypeEnum.Frog => $"wa{shape.Seats}",
        _ => $"basic{shape.Seats}",
    };

    private static void DrawHull(MeshBuilder mesh, BoatShape shape)
    {
        var plan = shape.Plan;
        var rim = Palette.White;
        mesh.Loft(plan, new(0.005f, -Draught, Body.Darker(0.24f)), new(0.005f, RimFoot, Body));
        // The rim starts where the body ends, at RimFoot, rises to 0.02 above the deck and comes
        // down to deck height at its inner edge, where the foredeck and the well begin.
        mesh.Loft(plan, new(0, RimFoot, rim), new(0.025f, DeckHeight + 0.02f, rim), new(RimWidth, DeckHeight, rim));
        DrawForedeck(mesh, shape);
        foreach (var side in mesh.BothSides())
            DrawPortholes(side, shape);

        var bow = mesh.At(y: DeckHeight);
        switch (shape.Type)
        {
            case BoatTypeEnum.Duck:
                Figureheads.Duck(bow);
                break;
            case BoatTypeEnum.Frog:
                Figureheads.Frog(bow);
                break;
            default:
                Figureheads.Launch(bow);
                break;
        }
    }

    /// <summary>One for each row of seats. They are tall ovals, which look round from above.</summary>
    private static void DrawPortholes(MeshBuilder side, BoatShape shape)
    {
        for (var row = 0; row < shape.Rows; row++)
        {
            // Seats come in pairs, so 2 * row picks the first seat of each row, and only its z is
            // used.
            var porthole = side.At(HalfWidth - 0.002f, 0.22f, shape.Seat(2 * row).Z * 0.86f - 0.1f).Turned(roll: -90);
            porthole.Fill(Outline.Ellipse(0.1f, 0.062f, sides: 8), Palette.Glass.Lighter(0.7f));
        }
    }

    private static void DrawForedeck(MeshBuilder mesh, BoatShape shape)
    {
        var wellFront = shape.WellCentre + shape.WellLength / 2;
        // Takes the rim's inner edge ahead of the well's centre and pulls points that lie behind
        // the well's front up to it. The front is at z -0.68, so a point at -0.9 moves to -0.68,
        // and the deck ends in a straight line there.
        var edge = shape.Plan.Points(RimWidth)
            .Where(point => point.Y > shape.WellCentre)
            .Select(point => new Vector3(point.X, DeckHeight, MathF.Max(point.Y, wellFront)));
        mesh.Face(Vector3.UnitY, Body, [.. edge]);
    }

    private static void DrawCap(MeshBuilder mesh, BoatShape shape)
    {
        // The negative inset widens the foot to 0.84, more than the opening of 0.8, and sets it
        // just below the deck, which hides the gap along the rims.
        mesh.Solid(
            Outline.RoundedRectangle(CapWidth, shape.WellLength, CapRadius, steps: 3),
            new(-0.03f, DeckHeight - 0.005f, Body.Darker(0.35f)),
            new(0.01f, RoofHeight - 0.1f, Body),
            new(0.06f, RoofHeight - 0.03f, Body),
            new(0.17f, RoofHeight, Body));

        // The well's front corners are square and the cap's are round.
        mesh.At(0, DeckHeight - 0.01f, shape.WellLength / 2 - CapRadius / 2).Panel(CapWidth + 0.04f, CapRadius, Body);
        if (shape.HasLifebuoy)
        {
            // Measured from the cap's after end, so the lifebuoy keeps its distance from the stern
            // whatever the well's length.
            var place = mesh.At(0, RoofHeight, 0.35f - shape.WellLength / 2);
            place.At(y: 0.003f).Disc(0.225f, Body.Darker(0.35f), sides: 12);
            place.At(y: 0.01f).Scaled(1, 0.5f, 1).Lifebuoy(radius: 0.14f, stripe: Body.Lighter(0.3f), sides: 4);
        }
    }

    private static void DrawSeating(MeshBuilder mesh, BoatShape shape)
    {
        var floor = new Course(RimWidth, FloorHeight, Body.Darker(0.24f));
        mesh.Solid(shape.Plan, new(RimWidth, DeckHeight, Body), floor, floor);

        // Keeps 0.12 free between rows, up to a depth of 0.32: a pitch of 0.4 gives cushions 0.28
        // deep, a pitch of 0.5 gives 0.32.
        var cushion = Outline.RoundedRectangle(0.27f, MathF.Min(0.32f, shape.RowPitch - 0.12f), radius: 0.09f);
        // Seat returns the height at which a rider sits, so the slab is moved down to the floor
        // and made just thick enough, 0.08, for its top to meet that height.
        for (var i = 0; i < shape.Seats; i++)
            mesh.At(shape.Seat(i) with { Y = FloorHeight }).Slab(cushion, SeatHeight - FloorHeight, bevel: 0.04f, Cushion);
    }
}
