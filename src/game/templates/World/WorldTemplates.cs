/*
 * Registers factories for the boats, cabins, belts, travellers, signs and water effects that a
 * level asks for by address. Most Build methods take a bare model, look up its named children and
 * attach a behaviour that refers to them. Boats and cabins also get a hit box from Hull, which
 * taps and look-ahead depend on.
 */
namespace Quayside.Game;

/// <summary>Everything that a level puts into the harbour, by address: each is a model with its behaviour added.</summary>
public static class WorldTemplates
{
    /// <summary>
    /// How far the hit boxes reach below a piece's position. HarbourTemplate allows heights of 0.1
    /// either way on the strength of this 0.3, so change them together.
    /// </summary>
    private const float Draught = 0.3f;

    /// <summary>Up to the cap's roof and no higher, or a boat would take the taps meant for the one behind it.</summary>
    private const float BoatHitHeight = BoatShape.RoofHeight;
    private const float CabinSide = 1.4f;
    /// <summary>
    /// Height above the position. Hull adds the draught below: the size becomes 0.75 + 0.3 = 1.05
    /// and the centre (0.75 - 0.3) / 2 = 0.225, which spans -0.3 to 0.75.
    /// </summary>
    private const float CabinHitHeight = 0.75f;
    private const float WalkingSpeed = 5;
    private const float RotorSpeed = 900;
    private const float BeltSpacing = 1.5f;
    private const float BeltSpeed = 1.2f;

    public static void Register(AssetCatalog keyed)
    {
        // Every pairing of type and seat count gets its own address. The loop variables are fresh
        // in each pass, so a factory that runs much later still builds its own pair.
        foreach (var type in Enum.GetValues<BoatTypeEnum>())
        {
            foreach (var seats in Enum.GetValues<SeatEnum>())
                keyed.AddTemplate(DataMgr.GetBoatAssetUrl((int)seats, type), () => BuildBoat(type, seats));
        }

        // Both ripple addresses share one factory, so a change to Ripples shows under both.
        keyed.AddTemplate(Cabin.Address, BuildCabin)
            .AddTemplate(ConveyorBelt.Address, BuildBelt)
            .AddTemplate(Boat.FoamAddress, WaterEffects.Foam)
            .AddTemplate(PreEnum.Traveller.GetStr(), BuildTraveller)
            .AddTemplate(PreEnum.TopSign.GetStr(), BuildSign)
            .AddTemplate(PreEnum.Propeller.GetStr(), BuildPropeller)
            .AddTemplate(PreEnum.WaterRipples.GetStr(), WaterEffects.Ripples)
            .AddTemplate(PreEnum.WaterRipplesRT.GetStr(), WaterEffects.Ripples)
            .AddTemplate(PreEnum.WaterWave.GetStr(), WaterEffects.Ring);
    }

    private static Node BuildBoat(BoatTypeEnum type, SeatEnum seats)
    {
        // The box runs from the boat's position back along negative Z, so the position marks the
        // front end. A length of 3 gives a centre at -1.5 and a span from -3 to 0. Red is a
        // starting value that Paint overwrites.
        var length = DataMgr.GetBoatColliderLengthBySeat(seats);
        return BoatModel.Build(type, (int)seats).With(
            Hull(width: 1, BoatHitHeight, length, centreZ: -length / 2),
            new Boat { seatCount = (int)seats, colorTypeEnum = ColorTypeEnum.Red });
    }

    private static Node BuildCabin()
    {
        var cabin = CabinModel.Build();
        // Unlike a boat's, this box is square and centred on the position.
        return cabin.With(
            Hull(CabinSide, CabinHitHeight, CabinSide, centreZ: 0),
            new Cabin { topPoint = cabin.Require("topPoint") });
    }

    private static Node BuildBelt()
    {
        var belt = BeltModel.Build();
        var (left, right) = (belt.Require("left"), belt.Require("right"));
        // The offset leads from the right end to the left one, then half a spacing back in. With
        // ends at x -6 and 6, it is -12 + 0.75 = -11.25.
        return belt.With(new ConveyorBelt
        {
            left = left,
            right = right,
            plane = belt.Require("plane"),
            interval = BeltSpacing,
            moveSpeed = BeltSpeed,
            beltMatOffsetSpeedK = BeltModel.ScrollPerUnit,

            // The row begins at the far end, so that the belt is full from the first frame.
            startOffPos = left.LocalPosition - right.LocalPosition + Vector3.UnitX * BeltSpacing / 2,
        });
    }

    private static Node BuildTraveller()
    {
        var figure = TravellerModel.Build();
        return figure.With(new Traveller
        {
            animator = figure.Require<PoseAnimator>(),
            meshRenderer = figure.Require<SkinnedMeshView>(),
            emojiPoint = figure.Require("emojiPoint"),
            moveSpeed = WalkingSpeed,
        });
    }

    private static Node BuildPropeller() => PropellerModel.Build().With(new Propeller { rotateSpeed = RotorSpeed });

    private static Node BuildSign()
    {
        // One view serves two owners: TopSign holds it to change the sprite, and the child node
        // displays it. The question mark is also the child's first picture.
        var (view, question) = (new SpriteView(), SignSprites.Question);
        return new Node("TopSign")
            .With(new TopSign { spriteRenderer = view, sprites = [SignSprites.Arrow, question] })
            .AddChildren(new Node("picture").With(view, new UprightPicture { Picture = question }));
    }

    // It reaches below the water, because boats look ahead along its surface.
    private static HitBox Hull(float width, float height, float length, float centreZ) =>
        new() { Size = new Vector3(width, height + Draught, length), Centre = new Vector3(0, (height - Draught) / 2, centreZ) };
}
