namespace Quayside.Engine;

/// <summary>A whole texture stretched over the rectangle; the plain colour when there is none.</summary>
public sealed class UiTextureView : UiGraphic
{
    public Texture? Texture { get; set; }
}
