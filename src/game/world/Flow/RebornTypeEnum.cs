namespace Quayside.Game;

/// <summary>The revive that a stuck player is offered.</summary>
public enum RebornTypeEnum
{
    None,
    UnlockADBerthPoint,
    SortTravellers,
}
