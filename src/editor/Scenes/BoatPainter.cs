namespace Quayside.Editor;

/// <summary>Keeps the boats under a node in the colours that their fields say, whoever has changed those.</summary>
[RunsInEditor]
internal sealed class BoatPainter(Node parent) : Component
{
    private Dictionary<Boat, (ColorTypeEnum, bool)> _painted = [];
    private Dictionary<Boat, (ColorTypeEnum, bool)> _before = [];

    protected override void OnLateStep()
    {
        (_painted, _before) = (_before, _painted);
        _painted.Clear();
        foreach (var child in parent.Children)
        {
            if (child.Get<Boat>() is not { } boat)
                continue;
            _painted[boat] = (boat.colorTypeEnum, boat.isHideColorType);
            if (_before.GetValueOrDefault(boat) != _painted[boat])
                boat.ChangeTypeInEditor(boat.colorTypeEnum);
        }
    }
}
