namespace Quayside.Desktop.Tests;

/// <summary>How a screen looks and where its buttons are, noted in a rehearsal to be known again in a window.</summary>
internal sealed class Sight(Texture picture)
{
    // Loose enough for drifting water and a pulsing button.
    private const int ChannelTolerance = 40;
    private const float ShareThatMustMatch = 0.7f;

    private readonly List<(string Name, Rect Area)> _buttons =
        [.. Scenes.All<UiButton>().Where(GameRig.IsReachable).Select(button => (button.Node.Name, AreaOf(button.Box)))];

    private readonly float _pixelsPerPoint = picture.Width / Screen.Size.X;

    public Vector2 Button(string name) => _buttons.First(button => button.Name == name).Area.Centre;

    public bool IsShownIn(ProgramWindow window)
    {
        var photograph = window.Photograph();
        return _buttons.Count > 0 && _buttons.All(button => Likeness(photograph, button.Area) >= ShareThatMustMatch);
    }

    private static Rect AreaOf(UiNode node)
    {
        var (min, max) = (node.ToWorld(new Vector3(node.Rect.Min, 0)).XY(), node.ToWorld(new Vector3(node.Rect.Max, 0)).XY());
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Screen.Size));
        return new Rect(min, max - min);
    }

    /// <summary>How far apart two pixels are in the channel where they differ most; alpha is left out.</summary>
    public static int ChannelDistance(ByteColour a, ByteColour b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    private static bool AreAlike(ByteColour a, ByteColour b) => ChannelDistance(a, b) <= ChannelTolerance;

    private double Likeness(Texture photograph, Rect area)
    {
        var (min, size) = (area.Min * _pixelsPerPoint, area.Size * _pixelsPerPoint);
        return (from y in Enumerable.Range((int)min.Y, (int)size.Y)
                from x in Enumerable.Range((int)min.X, (int)size.X)
                select AreAlike(picture.GetPixel(x, y), photograph.GetPixel(x, y)) ? 1 : 0).Average();
    }
}
