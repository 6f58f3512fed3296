/*
 * Sets up a stage for each test and checks by the colour of single pixels what the screen tool,
 * the camera overlay and the billboard produce. A shot of the screen, whole or in part, is only
 * asked for by the call and is taken while the rig steps a frame, whereas a camera capture returns
 * its texture at once. Pixel rows count upwards from the bottom.
 */
using Quayside.Game;
using Quayside.Platform.Tests;
using static Quayside.Platform.Tests.Stage;

namespace Quayside.Desktop.Tests;

/// <summary>
/// The framework's picture tools on the real renderer: a red square of the world, and a green one of the UI top right.
/// </summary>
public sealed class CaptureTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly TempFolder _folder = new();

    public CaptureTests()
    {
        AddSquare(Vector3.Zero, Flat(Red));
        // The offset counts from the middle of the 1080 by 1920 screen, so the badge's middle is
        // at (940, 1760) and it covers 840 to 1040 across and 1660 to 1860 up.
        var badge = new UiNode("badge") { AnchorOffset = new Vector2(400, 800), Size = new Vector2(200) };
        Scenes.Add(new UiNode("canvas").With(new UiCanvas()).AddChildren(badge.With(new UiImage { Colour = Green })));
    }

    private string File => _folder.PathOf("picture.png");

    /// <summary>
    /// Decodes the file anew at each use, so the checks see what has reached the disk. The property
    /// File hides the class of that name, which is why the class is written in full.
    /// </summary>
    private Texture Saved => Texture.FromPng(File, System.IO.File.ReadAllBytes(File));

    public void Dispose()
    {
        _stage.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screenshot_holds_the_world_and_the_UI_of_the_frame_that_follows(bool byRoutine)
    {
        if (byRoutine)
            _stage.Camera.StartRoutine(ScreenTool.Instance.ScreenShotTex(File));
        else
            ScreenTool.Instance.ScreenShotFile(File);
        // Changed after the request, so blue in the picture proves that it shows the next frame
        // and not one drawn earlier.
        _stage.Camera.Background = Blue;

        _stage.Rig.Step();

        var picture = Saved;
        Assert.Equal((1080, 1920), (picture.Width, picture.Height));
        AssertColour(Red, picture.GetPixel(540, 960));
        AssertColour(Green, picture.GetPixel(940, 1760));
        AssertColour(Blue, picture.GetPixel(940, 160));
        Assert.Contains($"截取了一张图片: {File}", _stage.Rig.Log.Infos);
    }

    [Fact]
    public void A_part_of_the_screen_is_on_disk_when_its_callback_runs()
    {
        Texture? picture = null;
        // The callback itself reads the file, so the test fails if it runs before the file is
        // written.
        _stage.Camera.StartRoutine(ScreenTool.Instance.ScreenCapture(new Rect(740, 1560, 200, 160), File, () => picture = Saved));

        _stage.Rig.Step();

        Assert.Equal((200, 160), (picture!.Width, picture.Height));
        // Pixels count from the part's own corner at (740, 1560): this one is (890, 1700) on the
        // screen, inside the badge. The next is (790, 1700), left of it, and the last (890, 1610),
        // below it.
        AssertColour(Green, picture.GetPixel(150, 140));
        AssertColour(Colour.Black, picture.GetPixel(50, 140));
        AssertColour(Colour.Black, picture.GetPixel(150, 50));
    }

    [Fact]
    public void A_camera_is_captured_at_once_without_UI_and_leaves_no_target_behind()
    {
        var camera = AddCamera();
        (camera.Background, camera.ViewHalfHeight, camera.Node.Active) = (Blue, 1, false);

        var picture = ScreenTool.Instance.CameraCapture(camera, new Rect(0, 0, 128, 64), File);

        AssertColour(Red, picture.GetPixel(64, 32));
        // 64 pixels show 2 units, which makes 32 to a unit. This pixel is 56 to the right of the
        // middle, or 1.75 units, clear of the red square.
        AssertColour(Blue, picture.GetPixel(120, 60));
        Assert.Equal(picture.Pixels.ToArray(), Saved.Pixels.ToArray());
        Assert.True(camera.Node.Active && camera.Target is null && DrawnTexture.Active is null);
    }

    [Fact]
    public void An_overlay_blends_the_second_camera_over_the_frame_and_without_its_material_changes_nothing()
    {
        var second = AddCamera();
        (second.Enabled, second.Background) = (false, Colour.Clear);
        // Far enough aside that neither camera sees the other's square. The blue one is half a
        // unit right of the second camera's middle, so in the overlay it covers only the right
        // part of the red one.
        second.Node.Position += new Vector3(100, 0, 0);
        AddSquare(new Vector3(100.5f, 0, 0), Flat(Blue));
        var material = new Material { Shading = Shading.Overlay, Colour = Colour.White.WithAlpha(0.5f) };
        var overlay = _stage.Camera.Node.Add(
            new CameraOverlay { camera1 = _stage.Camera, camera2 = second, material = material });

        _stage.Draw();
        // Left of the blue square the second camera has only its clear background, which must
        // leave the red as it is.
        AssertColour(Red, _stage.At(-0.25f, 0, 0));
        // At an alpha of 0.5, half of the red stays and half of the blue is added. The next point
        // has black below, so only the half blue remains.
        AssertColour(new Colour(0.5f, 0, 0.5f), _stage.At(0.25f, 0, 0));
        AssertColour(new Colour(0, 0, 0.5f), _stage.At(0.75f, 0, 0));
        // The overlay must have taken back the target it drew the second camera into.
        Assert.Null(second.Target);

        overlay.material = null;
        _stage.Draw();
        AssertColour(Red, _stage.At(0.25f, 0, 0));
        Assert.Empty(_stage.Rig.Log.Errors);
    }

    [Fact]
    public void A_billboard_is_drawn_where_the_camera_sees_it()
    {
        _stage.Camera.Orthographic = false;
        var board = new UiNode("board")
        {
            Position = new Vector3(-3, 0, 0),
            Size = new Vector2(200),
            LocalScale = new Vector3(0.01f),
        };
        Scenes.Add(board.With(new UiCanvas { Viewer = _stage.Camera }, new UiImage { Colour = Blue }, new Billboarder()));

        _stage.Rig.Step();
        _stage.Draw();

        // 200 units at a scale of 0.01 make a board 2 wide, from -4 to -2. The two points lie 0.2
        // to either side of its left edge.
        AssertColour(Blue, _stage.At(-3.8f, 0, 0));
        AssertColour(Colour.Black, _stage.At(-4.2f, 0, 0));
    }
}
