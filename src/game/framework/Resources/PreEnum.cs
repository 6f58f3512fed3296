namespace Quayside.Game;

/// <summary>The templates of pooled pieces that have no address rule of their own. Each one's text is its address.</summary>
public enum PreEnum
{
    /// <summary>The only built-in one; the others are in the keyed store.</summary>
    [EnumStr("Prefabs/NumPre")] NumPre,
    [EnumStr("Prefabs/Traveller.prefab")] Traveller,
    [EnumStr("Prefabs/Propeller.prefab")] Propeller,
    [EnumStr("Prefabs/WaterRipples.prefab")] WaterRipples,
    [EnumStr("Prefabs/WaterRipplesRT.prefab")] WaterRipplesRT,
    [EnumStr("Prefabs/WaterWave.prefab")] WaterWave,
    [EnumStr("Prefabs/TopSign.prefab")] TopSign,
    [EnumStr("UI/UIShower/CollectItem.prefab")] CollectItem,
    [EnumStr("UI/UIShower/CollectPiece.prefab")] CollectPiece,
    [EnumStr("UI/UIShower/ClickFinger.prefab")] ClickFinger,
}
