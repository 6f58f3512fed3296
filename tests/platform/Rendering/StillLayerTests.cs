/*
 * Each test lets squares rest on a Stage for some frames, or keeps some of them turning, and then
 * compares pixels at world points with the colours expected there. Points are looked up through
 * the camera, so they stay valid when it moves.
 */
using static Quayside.Platform.Tests.Stage;

namespace Quayside.Platform.Tests;

/// <summary>What has stood still is drawn once and kept between frames; no change to it may leave the kept picture behind.</summary>
public sealed class StillLayerTests : IDisposable
{
    private const int FramesToSettle = 30;

    private readonly Stage _stage = new();

    /// <summary>
    /// Each name needs a case in the switch below. Without one nothing would change, and the test
    /// would fail because it expects black where the red square still is.
    /// </summary>
    public static TheoryData<string> Changes =>
        ["moved", "hidden", "destroyed", "recoloured", "repainted", "given another mesh", "seen from elsewhere", "given a background"];

    public void Dispose() => _stage.Dispose();

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_thing_that_has_rested_is_drawn_as_it_is_after_a_change(string change)
    {
        var texture = Filled(Colour.White);
        var square = AddSquare(default, new Material { Shading = Shading.Unlit, Colour = Red, MainTexture = texture });
        AddSquare(new Vector3(-2, 0, 0), Flat(Green));
        Settle();
        // Makes sure that the square was visible at rest, or finding black later would prove
        // nothing.
        AssertColour(Red, _stage.At(0, 0, 0));

        // What to expect at the square's place and two units to its right; black is the empty
        // world. The green square on the left is a bystander that has to survive each change.
        var (here, there) = (Colour.Black, Colour.Black);
        switch (change)
        {
            case "moved":
                square.Node.Position = new Vector3(2, 0, 0);
                there = Red;
                break;
            case "hidden":
                square.Node.Active = false;
                break;
            case "destroyed":
                square.Node.Destroy();
                _stage.Rig.Step();
                break;
            case "recoloured":
                square.Material.Colour = Blue;
                here = Blue;
                break;
            case "repainted":
                // The expectation stays black: the green texture times the red material leaves
                // nothing in any channel.
                texture.SetPixels([.. Enumerable.Repeat((ByteColour)Green, texture.Width * texture.Height)]);
                break;
            case "given another mesh":
                // With a tint of 0 the red material leaves the vertex colour alone, so the blue
                // shows unchanged.
                square.Mesh = Square(Blue, tint: 0);
                here = Blue;
                break;
            case "seen from elsewhere":
                _stage.Camera.Node.Position += new Vector3(-2, 0, 0);
                here = Red;
                break;
            case "given a background":
                // The background fills the empty spot, but must not cover the resting square.
                _stage.Camera.Background = Green;
                (here, there) = (Red, Green);
                break;
        }

        _stage.Draw();
        AssertColour(here, _stage.At(0, 0, 0));
        AssertColour(there, _stage.At(2, 0, 0));
        AssertColour(Green, _stage.At(-2, 0, 0));
    }

    [Fact]
    public void Moving_things_pass_under_and_over_things_at_rest_as_their_depth_says()
    {
        AddSquare(new Vector3(-2, 1, 0), Flat(Green));
        AddSquare(new Vector3(2, 1, 0), Flat(Green));
        var below = AddSquare(new Vector3(-2, 0, 0), Flat(Red));
        var above = AddSquare(new Vector3(2, 2, 0), Flat(Blue));

        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            // A new angle each frame, up to 2.9 degrees, keeps these two from coming to rest while
            // their centres stay in place.
            below.Node.LocalEuler = above.Node.LocalEuler = new Vector3(0, frame * 0.1f, 0);
            _stage.Draw();
        }

        // Height shifts a point on the slanted view, so each point is given at the height of the
        // square expected there.
        AssertColour(Green, _stage.At(-2, 1, 0));
        AssertColour(Blue, _stage.At(2, 2, 0));
    }

    private static Texture Filled(Colour colour)
    {
        var texture = new Texture(4, 4);
        texture.SetPixels([.. Enumerable.Repeat((ByteColour)colour, 16)]);
        return texture;
    }

    private void Settle()
    {
        for (var frame = 0; frame < FramesToSettle; frame++)
            _stage.Draw();
    }
}
