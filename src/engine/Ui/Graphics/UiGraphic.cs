namespace Quayside.Engine;

/// <summary>Something drawn in a node's rectangle: over its parent and its earlier siblings, under its children.</summary>
public abstract class UiGraphic : UiComponent
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the rectangle catches the pointer, however clear the colour.</summary>
    public bool CatchesPointer { get; set; } = true;
}
