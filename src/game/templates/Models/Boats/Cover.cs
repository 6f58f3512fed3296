namespace Quayside.Game;

/// <summary>Spares the drawing of something for as long as this node hides it: a boat's seats under its cap.</summary>
public sealed class Cover : Component
{
    public Drawable? Covered { get; set; }

    protected override void OnEnabled() => Covered?.Enabled = false;

    protected override void OnDisabled() => Covered?.Enabled = true;
}
