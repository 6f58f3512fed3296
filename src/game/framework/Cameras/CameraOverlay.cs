namespace Quayside.Game;

/// <summary>An effect on a camera's node that blends a second camera's picture over each frame, through a material.</summary>
[RunsInEditor]
public sealed class CameraOverlay : Component, IImageEffect
{
    public Camera? camera1;
    public Camera? camera2;

    /// <summary>It reads the frame as "_MainTex" and the second picture as "_OverlayTex".</summary>
    public Material? material;

    public void Process(DrawnTexture source, DrawnTexture destination)
    {
        if (camera1 is not { Exists: true } || camera2 is not { Exists: true } || material is null)
        {
            destination.CopyFrom(source);
            return;
        }

        var (frame, overlay) = (BorrowCopy(source), BorrowCopy(source));
        try
        {
            material.SetTexture(Material.MainTextureProperty, camera1.Target);
            camera2.Target = overlay;
            camera2.Render();
            material.SetTexture(Material.OverlayTextureProperty, overlay);
            destination.CopyFrom(frame, material);
        }
        finally
        {
            frame.GiveBack();
            overlay.GiveBack();
            camera2.Target = null;
        }
    }

    private static DrawnTexture BorrowCopy(DrawnTexture source)
    {
        var copy = DrawnTexture.Borrow(source.Width, source.Height);
        copy.CopyFrom(source);
        return copy;
    }
}
