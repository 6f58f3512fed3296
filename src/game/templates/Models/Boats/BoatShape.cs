namespace Quayside.Game;

/// <summary>The measures of one model of boat in one size. The bow is at the origin, and the hull runs back along -z.</summary>
internal sealed record BoatShape(BoatTypeEnum Type, int Seats)
{
    public const float HalfWidth = 0.475f;
    public const float DeckHeight = 0.42f;
    public const float RimWidth = 0.075f;
    public const float FloorHeight = 0.24f;
    public const float SeatHeight = 0.32f;
    public const float RoofHeight = 0.62f;

    /// <summary>What the hull leaves free at each end of the boat's length, so that neighbours never seem to touch.</summary>
    private const float EndGap = 0.03f;

    private const float ForedeckLength = 0.68f;
    private const float SeatSpread = 0.185f;
    private const float SternRadius = 0.3f;

    public float Stern => EndGap - DataMgr.GetBoatColliderLengthBySeat((SeatEnum)Seats);

    public float WellLength => -ForedeckLength - (Stern + RimWidth);

    /// <summary>The z of the middle of the well in which the seats are, and of the cap over it.</summary>
    public float WellCentre => -ForedeckLength - WellLength / 2;

    /// <summary>The largest boats carry a lifebuoy aft on the cap, which tells them from the middle size at a glance.</summary>
    public bool HasLifebuoy => Seats == (int)SeatEnum.Seat10;

    /// <summary>The middle of the part of the cap that is free for the sign.</summary>
    public Vector3 TopPoint => new(0, RoofHeight, WellCentre + (HasLifebuoy ? 0.24f : -0.04f));

    public int Rows => Seats / 2;

    public float RowPitch => (WellLength - 0.06f) / Rows;

    /// <summary>The hull seen from above: a launch comes to a point, the animals are round in the chest.</summary>
    public Outline Plan => Outline.Mirrored(
    [
        new(HalfWidth - SternRadius, Stern),
        new(HalfWidth - SternRadius * 0.5f, Stern + SternRadius * 0.134f),
        new(HalfWidth - SternRadius * 0.134f, Stern + SternRadius * 0.5f),
        new(HalfWidth, Stern + SternRadius),
        .. Type == BoatTypeEnum.Basic ? PointedBow : RoundBow,
    ]);

    private static Vector2[] PointedBow =>
        [new(HalfWidth, -0.9f), new(0.445f, -0.64f), new(0.36f, -0.4f), new(0.22f, -0.19f), new(0.06f, -0.05f), new(0, -EndGap)];

    private static Vector2[] RoundBow =>
        [new(HalfWidth, -0.68f), new(0.445f, -0.48f), new(0.36f, -0.3f), new(0.23f, -0.18f), new(0.08f, -0.125f)];

    /// <summary>Seats fill from the bow, so that at a berth no rider's head hides a free one.</summary>
    public Vector3 Seat(int index) =>
        new(index % 2 == 0 ? -SeatSpread : SeatSpread, SeatHeight, WellCentre - (index / 2 - (Rows - 1) / 2f) * RowPitch);
}
