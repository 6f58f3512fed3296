/*
 * Assembles the animated sea scene that both the start scene and the game scene place behind their
 * menus. Build lays the closed path, moors one boat and sends a second one round with Excursion,
 * and both boats come from Painted. The path holder sits in the tree and is also handed to the
 * sailing boat, which follows it.
 */
namespace Quayside.Game;

/// <summary>The sea behind the start scene and the menu, where a full boat sails round the lighthouse.</summary>
public static class MenuBackdrop
{
    /// <summary>
    /// At 0.05, one round takes 20 seconds.
    /// </summary>
    private const float LoopsPerSecond = 0.05f;
    private const float ExcursionScale = 1.3f;

    /// <summary>
    /// A pair of bounds in seconds, not a position.
    /// </summary>
    private static readonly Vector2 SecondsBetweenRocking = new(6, 11);

    /// <param name="rocks">Whether the moored boat rocks, which takes a scene with the game's managers.</param>
    public static Node Build(bool rocks)
    {
        var loop = new Node("Loop").Add(new CurvePathHolder { Path = CurvePath.Smooth(MenuScenery.Loop, closed: true) });
        var moored = Painted(BoatTypeEnum.Frog, SeatEnum.Seat4, ColorTypeEnum.Green);
        (moored.LocalPosition, moored.LocalEuler) = (MenuScenery.Mooring, Vector3.UnitY * MenuScenery.MooringYaw);
        if (rocks)
            moored.Add(new BoatShaker { interval = SecondsBetweenRocking });
        return new Node("StartAnimation").AddChildren(MenuScenery.Build(), loop.Node, Excursion(loop), moored);
    }

    private static Node Excursion(CurvePathHolder loop)
    {
        var boat = Painted(BoatTypeEnum.Duck, SeatEnum.Seat10, ColorTypeEnum.Yellow);
        boat.LocalScale = new Vector3(ExcursionScale);
        var voyage = new StartAnimBoat { curvePath = loop, moveSpeed = LoopsPerSecond };
        var colours = Enum.GetValues<ColorTypeEnum>();
        // Colours repeat once the seats outnumber them: with five colours, seat 5 would get the
        // first again. The animators are collected so that the voyage can drive the riders.
        foreach (var (index, seat) in boat.Require("seats").Children.Index())
        {
            var rider = TravellerModel.Build();
            rider.Require<SkinnedMeshView>().Material = WorldMaterials.Role(colours[index % colours.Length]);
            voyage.roleAnimators.Add(rider.Require<PoseAnimator>());
            seat.AddChildren(rider);
        }

        // The foam is a child of the boat, so it travels along, and it must be started by hand.
        var wake = WaterEffects.Foam();
        wake.Require<ParticleEmitter>().Play();
        return boat.With(voyage).AddChildren(wake);
    }

    private static Node Painted(BoatTypeEnum type, SeatEnum seats, ColorTypeEnum colour)
    {
        // The enum's number is itself the seat count.
        var boat = BoatModel.Build(type, (int)seats);
        BoatModel.Uncover(boat);
        BoatModel.Paint(boat, colour);
        return boat;
    }
}
