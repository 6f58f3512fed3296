namespace Quayside.Engine;

/// <summary>Looks along its node's +z and shows the world on the whole screen, or in its target.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "GameCamera";

    /// <summary>The first running camera whose node has <see cref="MainTag"/>.</summary>
    public static Camera? Main => Runtime.Current.Cameras.Find(camera => camera.Node.Tag == MainTag);

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float ViewHalfHeight { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200;

    /// <summary>Cameras of a higher order draw later, over the others.</summary>
    public int Order { get; set; }

    /// <summary>Unless it is opaque, the cameras of a lower order show through it.</summary>
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The texture that the camera draws into in place of the screen.</summary>
    public DrawnTexture? Target { get; set; }

    public Rect ViewRect => Target is null ? new(default, Screen.Size) : new(0, 0, Target.Width, Target.Height);

    /// <summary>Draws the camera's picture now, whether or not it is enabled.</summary>
    public void Render() => Screen.Device.Render(this);

    /// <summary>The screen point of a world position; its z is the depth in world units.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var view = Quaternion.Conjugate(Node.Rotation).Turn(world - Node.Position);
        var unitsPerPixel = UnitsPerPixel(view.Z);
        return new Vector3(ViewRect.Centre + (unitsPerPixel == 0 ? default : view.XY() / unitsPerPixel), view.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen) =>
        Node.Position + Node.Rotation.Turn(new Vector3((screen.XY() - ViewRect.Centre) * UnitsPerPixel(screen.Z), screen.Z));

    public Ray ScreenToRay(Vector2 screen)
    {
        var near = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(near, Orthographic ? Node.Forward : near - Node.Position);
    }

    protected override void OnEnabled() => Runtime.Current.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Current.Cameras.Remove(this);

    private float UnitsPerPixel(float depth) =>
        2 * (Orthographic ? ViewHalfHeight : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))) / ViewRect.Height;
}
