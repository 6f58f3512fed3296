using System.Runtime.InteropServices;
using static Quayside.Platform.Tests.Stage;

namespace Quayside.Platform.Tests;

public sealed class UiPictureTests : IDisposable
{
    // The largest picture allowed: far more than Skia's caches hold, decoded or uploaded.
    private const int Side = FileLimits.PictureSide;
    private const int PageBytes = 4096;
    private const int Frames = 10;

    // How Linux counts the pages that a thread has faulted in: in a struct of longs that begins with two times.
    private const int ThisThread = 1;
    private const int UsageLongs = 18;
    private const int MinorFaultsAt = 8;

    private readonly Stage _stage = new();
    private readonly UiNode _canvas = Scenes.Add(new UiNode("canvas").With(new UiCanvas()));

    public void Dispose() => _stage.Dispose();

    [LinuxFact("its count of the pages that a thread faults in")]
    public void A_picture_on_screen_is_uploaded_once_and_one_that_has_left_is_let_go_until_it_comes_back()
    {
        _stage.Camera.Background = Blue;
        var (first, second) = (Show(), Show());
        second.Active = false;
        Draw(frames: 1);

        // Decoding it again, at a byte a pixel or more, would fault in fresh pages for a whole copy of it.
        var faults = MinorFaults();
        Draw(Frames);
        Assert.InRange(MinorFaults() - faults, 0, Side * Side / PageBytes);

        // As the album's pages go by, the device holds the picture on screen, and none of those before it.
        (first.Active, second.Active) = (false, true);
        Draw(Frames);
        Assert.Equal(1, _stage.Display.Renderer.GlObjectCount);

        (first.Active, second.Active) = (true, false);
        var shown = _stage.Draw();
        AssertColour(Colour.Black, shown.GetPixel(135, 240));
        AssertColour(Blue, shown.GetPixel(135, 100));
    }

    private static long MinorFaults()
    {
        var usage = new long[UsageLongs];
        Assert.Equal(0, GetUsage(ThisThread, usage));
        return usage[MinorFaultsAt];
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int GetUsage(int who, [Out] long[] usage);

    /// <summary>A black picture at the limit, in a square of 400 in the middle of the screen.</summary>
    private UiNode Show()
    {
        var picture = new Sprite(Texture.FromPng("black", BlankPng.Make(Side, Side)));
        var box = new UiNode("picture") { Size = new Vector2(400) }.With(new UiImage { Sprite = picture });
        _canvas.AddChildren(box);
        return box;
    }

    private void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _stage.Display.Renderer.Draw();
            _stage.Display.Renderer.Finish();
        }
    }
}
