using static Quayside.Game.BoatShape;

namespace Quayside.Game;

/// <summary>The meshes of one model of boat in one size.</summary>
internal sealed class BoatMeshes(BoatShape shape)
{
    private const float Draught = 0.08f;
    private const float RimFoot = DeckHeight - 0.06f;
    private const float CapWidth = 2 * (HalfWidth - RimWidth);

    private static readonly Paint Body = Paint.Tinted;

    public Mesh Hull { get; } = MeshBuilder.Make(HullName(shape), mesh => DrawHull(mesh, shape));

    public Mesh Cap { get; } = MeshBuilder.Make("cap", mesh => DrawCap(mesh.At(z: shape.WellCentre), shape));

    public Mesh Seating { get; } = MeshBuilder.Make("seating", mesh => DrawSeating(mesh, shape));

    public Mesh Shadow { get; } = MeshBuilder.Make("shadow", mesh => mesh.Blot(shape.Plan, 0.1f, Palette.WaterShadow));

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
        mesh.Loft(plan, new(0.07f, -Draught, Body.Darker(0.22f)), new(0.01f, RimFoot, Body));
        mesh.Loft(
            plan, new(0, RimFoot, Palette.White), new(0.025f, DeckHeight + 0.02f, Palette.White), new(RimWidth, DeckHeight, Palette.White));
        DrawForedeck(mesh, shape);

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

    private static void DrawForedeck(MeshBuilder mesh, BoatShape shape)
    {
        var (plan, wellFront) = (shape.Plan, shape.WellCentre + shape.WellLength / 2);
        var edge = Enumerable.Range(0, plan.Count)
            .Select(i => plan.Point(i, RimWidth))
            .Where(point => point.Y > shape.WellCentre)
            .Select(point => new Vector3(point.X, DeckHeight, MathF.Max(point.Y, wellFront - 0.1f)));
        mesh.Face(Vector3.UnitY, Body, [.. edge]);
    }

    private static void DrawCap(MeshBuilder mesh, BoatShape shape) => mesh.Solid(
        Outline.RoundedRectangle(CapWidth, shape.WellLength, radius: 0.2f),
        new(-0.012f, DeckHeight - 0.01f, Body.Darker(0.2f)),
        new(0, RoofHeight - 0.11f, Body),
        new(0.035f, RoofHeight - 0.035f, Body),
        new(0.13f, RoofHeight, Body));

    private static void DrawSeating(MeshBuilder mesh, BoatShape shape)
    {
        var floor = Body.Darker(0.3f);
        mesh.Solid(shape.Plan, new(RimWidth, DeckHeight, Body), new(RimWidth, FloorHeight, floor), new(RimWidth, FloorHeight, floor));

        var cushion = Outline.RoundedRectangle(0.3f, MathF.Min(0.34f, shape.RowPitch - 0.09f), radius: 0.08f);
        for (var i = 0; i < shape.Seats; i++)
            mesh.At(shape.Seat(i) with { Y = FloorHeight }).Slab(cushion, SeatHeight - FloorHeight, bevel: 0.04f, Palette.Cream);
    }
}
