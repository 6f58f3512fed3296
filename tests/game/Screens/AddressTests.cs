/*
 * Loads the game's templates, materials, sounds, pages and pictures by address and fails on one
 * that is missing or incomplete. Most addresses are derived from type names, enum values and
 * DataMgr's list of areas, so a new screen, colour or place is checked without a change here. Both
 * tests log in first and load while that rig is alive.
 */
namespace Quayside.Game.Tests;

/// <summary>Everything that the game can ask its stores for is there, and whole.</summary>
public sealed class AddressTests
{
    [Fact]
    public void Every_template_builds()
    {
        using var game = new GameRig().Login();
        var screens = typeof(BaseUI).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract);
        // IsType wants the exact type, so a prefab that carries another screen than the one it is
        // named after fails.
        foreach (var screen in screens)
            Assert.IsType(screen, Build($"UI/{screen.Name}.prefab").Get<BaseUI>());

        foreach (var model in Enum.GetValues<BoatTypeEnum>())
        {
            foreach (var seats in Enum.GetValues<SeatEnum>().Select(seat => (int)seat))
                Assert.Equal(seats, Build(DataMgr.GetBoatAssetUrl(seats, model)).Require<Boat>().seatCount);
        }

        // NumPre is taken out because it comes from the built-in assets, not from the keyed ones.
        var pieces = Enum.GetValues<PreEnum>().Where(piece => piece != PreEnum.NumPre).Select(piece => piece.GetStr());
        foreach (var address in pieces.Concat(["Prefabs/Cabin.prefab", "Prefabs/ConveyorBelt.prefab", "Prefabs/WaterFoam.prefab"]))
            Assert.NotEmpty(Build(address).InTree<Component>());
        Assert.NotNull(Assets.BuiltIn.Load<Template>(PreEnum.NumPre.GetStr()).Build().Get<SpriteView>());

        // A picture of a screen that cannot be read is only logged.
        Assert.Empty(game.Log.Errors);

        static Node Build(string address) => Assets.Keyed.Load<Template>(address).Build();
    }

    [Fact]
    public void Every_material_sound_page_and_picture_loads()
    {
        using var game = new GameRig().Login();
        var colours = Enum.GetNames<ColorTypeEnum>();
        Assert.Distinct(colours.Append("Grey").Select(name => Assets.Keyed.Load<Material>($"Boat{name}Mat").Colour));
        Assert.Distinct(colours.Select(name => Assets.Keyed.Load<Material>($"Role{name}Mat").Colour));
        Assert.All(Enum.GetValues<SoundEnum>(), sound => Assert.NotEmpty(Assets.Keyed.Load<SoundFile>(sound.GetStr()).Encoded));

        Assert.NotEmpty(DataMgr.collectDatas);
        foreach (var area in DataMgr.collectDatas)
        {
            var pieces = game.Await(DataMgr.LoadCollectItemData(area.area)).collectPieceDatas.Select(piece => piece.placeName).ToList();
            // Checked one way only: a page may hold pieces that its area does not list, but a
            // listed place without a piece fails.
            Assert.Empty(area.places.Except(pieces));
            Assert.All(pieces, place => Assert.NotNull(game.Await(CollectItem.TryLoadPicture(area.area, place))));
        }
    }
}
