namespace Quayside.Engine;

/// <summary>Draws a mesh at its node.</summary>
public class MeshView : Drawable
{
    public Mesh? Mesh { get; set; }
}
