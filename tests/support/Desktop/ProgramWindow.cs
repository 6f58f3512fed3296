using System.Text.RegularExpressions;

namespace Quayside.Testing;

/// <summary>The window of a program on a virtual screen, as a player meets it. Points are the game's screen points.</summary>
public sealed class ProgramWindow
{
    private const string Name = "Quayside";

    private readonly VirtualScreen _screen;
    private readonly Vector2 _screenSize;
    private string _id = "";

    /// <summary>Waits until the window shows.</summary>
    public ProgramWindow(VirtualScreen screen, RunningProgram program, Vector2? screenSize = null)
    {
        (_screen, _screenSize) = (screen, screenSize ?? new RuntimeOptions().ScreenSize);
        program.WaitUntil(() => (_id = Find(screen)) != "");
        Measure();
    }

    /// <summary>Where the window lies, counted from the virtual screen's top left.</summary>
    public Rect Bounds { get; private set; }

    public void Resize(int width, int height)
    {
        _screen.Drive("windowmove", _id, 0, 0, "windowsize", "--sync", _id, width, height);
        Measure();
    }

    /// <summary>Presses and releases with no time between, as a trackpad does.</summary>
    public void Click(Vector2 point) => AtPointer(point, "mousedown", 1, "mouseup", 1);

    /// <summary>Moves the pointer there, so that what lights up under it shows.</summary>
    public void PointAt(Vector2 point) => AtPointer(point);

    public void TurnWheelAway(Vector2 point) => AtPointer(point, "click", 4);

    /// <summary>Asks the window to close, as a click on its close button does.</summary>
    public void Close() => CloseRequest.Send(_screen.Name, ulong.Parse(_id));

    /// <summary>Presses keys by their X names, such as "a" or "Return".</summary>
    public void PressKeys(params string[] keys) => _screen.Drive(["windowfocus", "--sync", _id, "key", .. keys]);

    public Texture Photograph() => _screen.Photograph(Bounds);

    public ByteColour ColourAt(Vector2 point) => _screen.Photograph(new Rect(ToPixel(point), Vector2.One)).GetPixel(0, 0);

    /// <summary>
    /// The first window whose name holds ours. xdotool's search cannot read a name in the encoding of the system's plain
    /// message boxes, so where it finds none, each visible window is asked for its name.
    /// </summary>
    private static string Find(VirtualScreen screen)
    {
        var named = screen.Drive("search", "--onlyvisible", "--name", Name);
        return named != "" ? named.Split('\n')[0] : screen.Drive("search", "--onlyvisible", "--class", "").Split('\n')
            .FirstOrDefault(id => id != "" && screen.Drive("getwindowname", id).Contains(Name, StringComparison.Ordinal)) ?? "";
    }

    private void AtPointer(Vector2 point, params object[] commands)
    {
        var pixel = ToPixel(point);
        _screen.Drive(["mousemove", (int)pixel.X, (int)pixel.Y, .. commands]);
    }

    private Vector2 ToPixel(Vector2 point)
    {
        var scale = MathF.Min(Bounds.Width / _screenSize.X, Bounds.Height / _screenSize.Y);
        return Bounds.Centre + (point - _screenSize / 2) * new Vector2(scale, -scale);
    }

    private void Measure()
    {
        var geometry = _screen.Drive("getwindowgeometry", "--shell", _id);
        Bounds = new Rect(Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT"));

        int Value(string name) => int.Parse(Regex.Match(geometry, $@"\b{name}=(-?\d+)").Groups[1].Value);
    }
}
