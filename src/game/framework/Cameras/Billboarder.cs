namespace Quayside.Game;

/// <summary>
/// Keeps its node, usually a canvas in the world, facing a camera; if asked, also in front of it and filling its view.
/// </summary>
public sealed class Billboarder : Component
{
    // 100 canvas units to a world unit, and a view that is 3.6 half heights wide.
    private const float WidthPerHalfHeight = 100 * 3.6f;

    /// <summary>Whether the node is kept at <see cref="disToCamera"/> in front of the camera.</summary>
    public bool adjustPos;

    /// <summary>Whether the canvas is sized, on creation, to fill the camera's view.</summary>
    public bool expandFullScreen;

    /// <summary>Whether that is done by scaling it instead of by resizing its rectangle.</summary>
    public bool useScaleCanvasMode;

    public UiCanvas? canvas;

    /// <summary>Null for the main camera.</summary>
    public Camera? tarCamera;

    public float disToCamera = 5;

    private UiNode? canvasRectTrans;

    protected override void OnCreate()
    {
        tarCamera ??= Tool.MainCamera;
        if (expandFullScreen)
            FillView(tarCamera);
    }

    protected override void OnLateStep()
    {
        if (tarCamera?.Node is not { } eye)
            return;
        Node.Forward = eye.Forward;
        if (adjustPos)
            Node.Position = eye.Position + eye.Forward * disToCamera;
    }

    private void FillView(Camera camera)
    {
        canvasRectTrans = canvas?.Box ?? throw new InvalidOperationException($"'{Node}' has no canvas to fill the view with.");
        canvasRectTrans.LocalPosition = new Vector3(0, 0, disToCamera);
        var width = disToCamera * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * WidthPerHalfHeight;
        if (useScaleCanvasMode)
            canvasRectTrans.LocalScale *= width / Screen.DisplayResolution.X;
        else
            canvasRectTrans.Size = new Vector2(width, width * Screen.Size.Y / Screen.Size.X);
    }
}
