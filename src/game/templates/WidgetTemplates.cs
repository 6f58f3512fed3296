namespace Quayside.Game;

/// <summary>The built-in templates that the framework's widgets take from the pool.</summary>
public static class WidgetTemplates
{
    public static AssetCatalog Register(AssetCatalog builtIn) =>
        builtIn.AddTemplate(PreEnum.NumPre.GetStr(), () => new Node(nameof(PreEnum.NumPre)).With(new SpriteView()));
}
