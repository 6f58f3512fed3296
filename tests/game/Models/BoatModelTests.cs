/*
 * Checks generated boat models against the collider lengths from DataMgr, for each boat type with
 * 4, 6 and 10 seats, and checks that the seating is drawn only without the cap. The cases rely on
 * names and order in the built tree: the cap is the first child of model.
 */
namespace Quayside.Game.Tests;

public sealed class BoatModelTests : EngineRig
{
    public static TheoryData<BoatTypeEnum, int> Boats
    {
        get
        {
            TheoryData<BoatTypeEnum, int> boats = [];
            foreach (var type in Enum.GetValues<BoatTypeEnum>())
                Array.ForEach([4, 6, 10], seats => boats.Add(type, seats));
            return boats;
        }
    }

    [Theory]
    [MemberData(nameof(Boats))]
    public void A_boat_just_fills_its_footprint_and_has_its_seats_under_the_cap(BoatTypeEnum type, int seats)
    {
        var length = DataMgr.GetBoatColliderLengthBySeat((SeatEnum)seats);
        var boat = BoatModel.Build(type, seats);
        var model = boat.Require("model");

        // The footprint reaches from z = 0 back to -length and 0.5 to either side. Each mesh must
        // stay inside it, and the model's own mesh may fall short by at most 0.1.
        Assert.All(model.InTree<MeshView>().Select(view => view.Mesh!.Bounds), bounds =>
        {
            Assert.InRange(MathF.Max(-bounds.Min.X, bounds.Max.X), 0, 0.5f);
            Assert.InRange(bounds.Min.Z, -length, 0);
            Assert.InRange(bounds.Max.Z, -length, 0);
        });
        Assert.InRange(model.Require<MeshView>().Mesh!.Bounds.Size.Z, length - 0.1f, length);

        var cap = model.Children[0].Require<MeshView>().Mesh!.Bounds;
        var places = boat.Require("seats").Children.Select(seat => seat.Position).ToList();
        Assert.Equal(seats, places.Distinct().Count());
        Assert.All(places, place => Assert.InRange(place.Z, cap.Min.Z, cap.Max.Z));
        Assert.InRange(boat.Require("topPoint").Position.Y - cap.Max.Y, -0.1f, 0.05f);
    }

    [Fact]
    public void The_seats_are_drawn_exactly_while_the_cap_is_off()
    {
        var model = Scenes.Add(BoatModel.Build(BoatTypeEnum.Duck, 6)).Require("model");
        var (cap, seating) = (model.Children[0], model.Require("seating").Require<MeshView>());
        Assert.False(seating.IsRunning);

        // No Step follows, so the seating must switch at once.
        cap.Active = false;
        Assert.True(seating.IsRunning);

        cap.Active = true;
        Assert.False(seating.IsRunning);
    }
}
