/*
 * Tests drawing into textures instead of the screen: by a camera with a target, by reading pixels
 * back from the active texture, and by a chain of image effects. Each test uses a fresh Stage and
 * compares single pixels.
 */
using static Quayside.Platform.Tests.Stage;

namespace Quayside.Platform.Tests;

public sealed class DrawnTextureTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_camera_with_a_target_leaves_the_screen_alone_and_its_picture_outlives_long_disuse()
    {
        var (side, target) = (AddCamera(), new DrawnTexture(100, 50));
        (side.Target, side.Background) = (target, Blue);
        // Off the screen, which shows about 2.8 units to either side, but inside the target. That
        // is twice as wide as high and so spans 20 units, which puts x = 8 at pixel 90.
        AddSquare(new Vector3(8, 0, 0), Flat(Red));

        AssertColour(Colour.Black, _stage.Draw().GetPixel(0, 0));
        side.Enabled = false;
        _stage.Rig.RunUntil(() => _stage.Display.Renderer.GlObjectCount == 0);

        AssertColour(Blue, target.GetPixel(50, 25));
        AssertColour(Red, target.GetPixel(90, 25));
    }

    [Fact]
    public void Reading_takes_from_the_active_texture_and_leaves_out_what_is_not_there()
    {
        DrawnTexture.Active = new DrawnTexture(8, 8);
        DrawnTexture.Active.CopyFrom(Quarters(8));
        var piece = new Texture(8, 8);

        // Asks for columns 4 to 11 and rows -2 to 5, of which 4 by 6 pixels exist. They keep their
        // place in the request, so source (4, 0) lands at (1, 2).
        piece.TakePixels(new Rect(4, -2, 8, 8), x: 1);

        AssertColour(Green, piece.GetPixel(1, 2));
        AssertColour(Colour.White, piece.GetPixel(4, 7));
        Assert.Equal(4 * 6, piece.Pixels.ToArray().Count(pixel => pixel.A > 0));
    }

    [Fact]
    public void Effects_run_in_turn_and_one_that_throws_is_logged_and_passed_over()
    {
        var overlay = new Material { Shading = Shading.Overlay, OverlayTexture = Quarters(), Colour = new(1, 1, 1, 0.5f) };
        _stage.Camera.Background = Colour.White;
        _stage.Camera.Node.With(
            new Effect((source, result) => result.CopyFrom(source, Flat(Blue))),
            new Effect((_, _) => throw new InvalidOperationException("broken effect")),
            new Effect((source, result) => result.CopyFrom(source, overlay)));

        // White turns blue, the broken effect changes nothing, and half of the overlay's red
        // corner is laid over the blue.
        AssertColour(new Colour(0.5f, 0, 0.5f), _stage.Draw().GetPixel(10, 10));
        Assert.Contains("broken effect", Assert.Single(_stage.Rig.Log.Errors));
    }

    private sealed class Effect(Action<DrawnTexture, DrawnTexture> process) : Component, IImageEffect
    {
        public void Process(DrawnTexture source, DrawnTexture destination) => process(source, destination);
    }
}
