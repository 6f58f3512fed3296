namespace Quayside.Game;

/// <summary>The measures of one model of boat in one size. The bow is at the origin, and the hull runs back along -z.</summary>
internal sealed record BoatShape(BoatTypeEnum Type, int Seats)
{
    public const float HalfWidth = 0.475f;
    public const float DeckHeight = 0.4f;
    public const float RimWidth = 0.085f;
    public const float FloorHeight = 0.2f;
    public const float SeatHeight = 0.29f;
    public const float RoofHeight = 0.66f;

    /// <summary>What the hull leaves free at each end of the boat's length, so that neighbours never seem to touch.</summary>
    private const float EndGap = 0.03f;

    private const float ForedeckLength = 0.66f;
    private const float SeatSpread = 0.185f;
    private const float SternRadius = 0.27f;

    public float Stern => EndGap - DataMgr.GetBoatColliderLengthBySeat((SeatEnum)Seats);

    public float WellLength => -ForedeckLength - (Stern + RimWidth);

    /// <summary>The z of the middle of the well in which the seats are, and of the cap over it.</summary>
    public float WellCentre => -ForedeckLength - WellLength / 2;

    public int Rows => Seats / 2;

    public float RowPitch => (WellLength - 0.06f) / Rows;

    /// <summary>The hull seen from above: a launch comes to a point, the animals are round in the chest.</summary>
    public Outline Plan => Outline.Mirrored(
    [
        new(HalfWidth - SternRadius, Stern),
        new(HalfWidth - SternRadius * 0.29f, Stern + SternRadius * 0.29f),
        new(HalfWidth, Stern + SternRadius),
        .. Type == BoatTypeEnum.Basic ? PointedBow : RoundBow,
    ]);

    private static Vector2[] PointedBow =>
        [new(HalfWidth, -0.95f), new(0.43f, -0.64f), new(0.32f, -0.37f), new(0.17f, -0.16f), new(0, -EndGap)];

    private static Vector2[] RoundBow =>
        [new(HalfWidth, -0.72f), new(0.43f, -0.46f), new(0.31f, -0.26f), new(0.12f, -0.15f)];

    /// <summary>Seats fill from the stern, so that nobody climbs over those who sit already.</summary>
    public Vector3 Seat(int index) =>
        new(index % 2 == 0 ? -SeatSpread : SeatSpread, SeatHeight, WellCentre + (index / 2 - (Rows - 1) / 2f) * RowPitch);
}
