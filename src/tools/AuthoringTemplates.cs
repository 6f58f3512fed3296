namespace Quayside.Tools;

/// <summary>The templates that only the tools use.</summary>
public static class AuthoringTemplates
{
    public const string SeatedFigure = "Prefabs/SitRole.prefab";

    /// <summary>Adds a plain boat of each colour and size, such as "RedSeat4", and a figure to try seats with.</summary>
    public static void Register(AssetCatalog keyed)
    {
        foreach (var colour in Enum.GetValues<ColorTypeEnum>())
        {
            foreach (var seats in Enum.GetValues<SeatEnum>())
                keyed.AddTemplate(BoatAddress(colour, seats), () => BuildBoat(colour, seats));
        }

        keyed.AddTemplate(SeatedFigure, BuildSeatedFigure);
    }

    public static string BoatAddress(ColorTypeEnum colour, SeatEnum seats) => $"{colour}{seats}";

    private static Node BuildBoat(ColorTypeEnum colour, SeatEnum seats)
    {
        var boat = Assets.Keyed.Load<Template>(DataMgr.GetBoatAssetUrl((int)seats, BoatTypeEnum.Basic)).Build();
        boat.Require<Boat>().colorTypeEnum = colour;
        BoatModel.Paint(boat, colour);
        return boat;
    }

    private static Node BuildSeatedFigure()
    {
        var figure = TravellerModel.Build();
        figure.Require<SkinnedMeshView>().Material = WorldMaterials.Role(ColorTypeEnum.Blue);
        figure.Require<PoseAnimator>().Play(nameof(RoleAnimEnum.Sit));
        return figure;
    }
}
