/*
 * Tests how the renderer draws the 3D world: placement, materials, blending, culling, skinning,
 * sprites, particles and cameras. A test adds things to a fresh Stage, draws, and compares pixels
 * either at fixed picture positions or at world points through Stage.At, which reads the last
 * picture drawn and so needs a Draw first. Expected colours are worked out by hand from the
 * blending and the camera's slant of 60 degrees.
 */
using static Quayside.Platform.Tests.Stage;

namespace Quayside.Platform.Tests;

public sealed class WorldDrawingTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Plus_x_is_right_and_plus_z_is_up_where_the_camera_says(bool orthographic)
    {
        (_stage.Camera.Orthographic, _stage.Camera.FieldOfView) = (orthographic, 28);
        // One unit is 480 / 10 = 48 pixels, so x = 2 lies near 135 + 96 = 231. At a distance of 20
        // a field of view of 28 degrees also spans about 10 units, so both projections nearly
        // agree. Further off, at z = 4, they put the centre at about 406 and 392, and 398 is
        // inside the square in both.
        AddSquare(new Vector3(2, 0, 0), Flat(Red));
        AddSquare(new Vector3(0, 0, 4), Flat(Green));

        var picture = _stage.Draw();

        AssertColour(Red, picture.GetPixel(230, 240));
        AssertColour(Green, picture.GetPixel(135, 398));
        // The square ends at x = 2.5, so these two points lie just inside and just outside its
        // edge.
        AssertColour(Red, _stage.At(2.4f, 0, 0.4f));
        AssertColour(Colour.Black, _stage.At(2.6f, 0, 0.4f));
    }

    [Fact]
    public void Slanted_edges_are_antialiased_in_every_frame()
    {
        AddSquare(default, Flat(Red)).Node.LocalEuler = new Vector3(0, 20, 0);

        // Black, full red and three blends between them make five colours, as four samples to a
        // pixel give.
        for (var frame = 0; frame < 2; frame++)
            Assert.Equal(5, _stage.Draw().Pixels.ToArray().Distinct().Count());
    }

    [Fact]
    public void The_material_tints_only_marked_vertices_and_glossiness_flashes()
    {
        var hull = AddSquare(default, new Material { Colour = Colour.Hex(0x2456E0) });
        AddSquare(new Vector3(2, 0, 0), hull.Material, Square(tint: 0));

        _stage.Draw();
        // The material is lit, so the shade differs a little from the plain colour; hence the wide
        // tolerance.
        AssertColour(hull.Material.Colour, _stage.At(0, 0, 0), tolerance: 20);
        AssertColour(Colour.White, _stage.At(2, 0, 0), tolerance: 20);

        hull.OwnMaterial.SetFloat("_Glossiness", 1);
        _stage.Draw();
        // The material's own red is only 0x24, or 36, so 100 or more has to come from the
        // highlight.
        Assert.InRange(_stage.At(0, 0, 0).R, 100, 255);
    }

    [Fact]
    public void Textures_stand_upright_scroll_and_follow_changes()
    {
        var material = AddSquare(default, Flat(Colour.White)).Material;
        material.MainTexture = Quarters();
        _stage.Draw();
        AssertColour(Blue, _stage.At(-0.25f, 0, 0.25f));

        // The whole part of 1.5 wraps round and the half shifts the picture: u = 0.75 + 1.5 = 2.25
        // reads at 0.25, the red quarter.
        material.TextureScroll = new Vector2(1.5f, 0);
        _stage.Draw();
        AssertColour(Red, _stage.At(0.25f, 0, -0.25f));

        // Reversing the pixels turns the picture by 180 degrees, which brings white to the corner
        // where red was. The texture object stays the same, so the renderer has to notice the new
        // content.
        material.MainTexture.SetPixels([.. material.MainTexture.Pixels.ToArray().Reverse()]);
        _stage.Draw();
        AssertColour(Colour.White, _stage.At(0.25f, 0, -0.25f));
    }

    [Fact]
    public void Blended_things_go_by_layer_then_depth_and_hide_behind_solid_ones()
    {
        Add(0.2f, Red, layer: 0);
        Add(0.1f, Green, layer: 0);
        Add(0, Blue, layer: 1);
        _stage.Draw();
        // Within layer 0 the lower green goes first: (0, 0.5, 0), then red gives (0.5, 0.25, 0).
        // Blue lies lowest, but its higher layer puts it last, which halves both and adds 0.5
        // blue.
        AssertColour(new Colour(0.25f, 0.125f, 0.5f), _stage.At(0, 0, 0));

        // Solid and between red and green in height, so it hides green and blue and leaves only
        // red blended over black.
        AddSquare(new Vector3(0, 0.15f, 0), Flat(Colour.Black));
        _stage.Draw();
        AssertColour(new Colour(0.5f, 0, 0), _stage.At(0, 0, 0));

        static void Add(float height, Colour colour, int layer) => AddSquare(
            new Vector3(0, height, 0), new Material { Shading = Shading.Unlit, Colour = colour.WithAlpha(0.5f), Layer = layer });
    }

    [Fact]
    public void Only_front_faces_show_also_when_mirrored_or_flattened()
    {
        AddSquare(new Vector3(-2, 0, 0), Flat(Red)).Node.LocalEuler = new Vector3(180, 0, 0);
        // A negative scale reverses the winding of the corners, which must not make the square
        // count as a back face. The zero height below leaves a matrix without an inverse, yet its
        // lit material must still come out red.
        AddSquare(default, Flat(Red)).Node.LocalScale = new Vector3(-1, 1, 1);
        AddSquare(new Vector3(2, 0, 0), new Material { Colour = Red }).Node.LocalScale = new Vector3(1, 0, 1);

        _stage.Draw();

        AssertColour(Colour.Black, _stage.At(-2, 0, 0));
        AssertColour(Red, _stage.At(0, 0, 0));
        AssertColour(Red, _stage.At(2, 0, 0), tolerance: 20);
    }

    [Fact]
    public void A_jointed_mesh_shows_where_its_bone_is_though_its_node_is_out_of_view()
    {
        // The arm ends up at 50 - 49 = 1, in view, while the figure's node at 50 is far outside.
        // Culling by the node's position would lose the mesh.
        Node[] bones = [new("root"), new("arm") { LocalPosition = new Vector3(-49, 0, 0) }];
        var figure = new Node("figure") { Position = new Vector3(50, 0, 0) }.AddChildren(bones);
        Scenes.Add(figure).Add(new SkinnedMeshView { Mesh = Square(bone: 1), Bones = bones, Material = Flat(Red) });

        _stage.Draw();

        AssertColour(Red, _stage.At(1, 0, 0));
    }

    [Fact]
    public void A_sprite_shows_its_rectangle_about_its_pivot()
    {
        // 32 by 64 pixels at 32 to the unit make 1 by 2 units, and the zero pivot puts the lower
        // left corner at the node. Nothing may therefore show at x = -0.5.
        var rightHalf = new Sprite(Quarters(), new Rect(32, 0, 32, 64)) { Pivot = Vector2.Zero, PixelsPerUnit = 32 };
        Scenes.Add(new Node("sign")).Add(new SpriteView { Sprite = rightHalf });

        _stage.Draw();

        AssertColour(Green, _stage.At(0.5f, 0.5f, 0));
        AssertColour(Colour.White, _stage.At(0.5f, 1.5f, 0));
        AssertColour(Colour.Black, _stage.At(-0.5f, 0.5f, 0));
    }

    [Theory]
    [InlineData(true, 0.866)]
    [InlineData(false, 1)]
    public void AParticleLiesLevelOrFacesTheCamera(bool lieFlat, double foreshortening)
    {
        var style = new ParticleStyle { Burst = 1, StartSize = 4, Colour = Red, Variation = 0 };
        Scenes.Add(new Node("spray")).Add(new ParticleEmitter { Style = style, LieFlat = lieFlat, PlaysAtOnce = true });

        // Summing the red counts partly covered edge pixels by their share, so this is an area in
        // pixels.
        var covered = _stage.Draw().Pixels.ToArray().Sum(pixel => pixel.R / 255f);

        // 4 * 480 / 10 = 192 pixels. A level particle seen at 60 degrees loses height by sin 60 =
        // 0.866; one that faces the camera keeps its full square.
        var side = style.StartSize * _stage.Display.Renderer.Height / (2 * _stage.Camera.ViewHalfHeight);
        Assert.Equal(foreshortening, covered / (side * side), tolerance: 0.01);
    }

    [Fact]
    public void The_camera_of_highest_order_covers_the_others_unless_its_background_is_clear()
    {
        (_stage.Camera.Order, _stage.Camera.Background) = (1, Red);
        AddCamera().Background = Blue;
        AssertColour(Red, _stage.Draw().GetPixel(0, 0));

        _stage.Camera.Background = Red.WithAlpha(0.25f);
        // A quarter of red over three quarters of the other camera's blue.
        AssertColour(new Colour(0.25f, 0, 0.75f), _stage.Draw().GetPixel(0, 0));
    }

    [Fact]
    public void Drawing_allocates_nothing_and_frees_what_is_no_longer_shown()
    {
        AddSquare(default, Flat(Red));
        Scenes.Add(new Node("sign")).Add(new SpriteView { Sprite = new Sprite(Quarters()) });
        _stage.Rig.Step(2);
        // The baseline, taken once both lasting things have been drawn; the count has to return to
        // exactly this after the passing square has gone.
        var objects = _stage.Display.Renderer.GlObjectCount;
        var passing = AddSquare(default, new Material { MainTexture = Quarters() });
        _stage.Rig.Step();
        Assert.True(_stage.Display.Renderer.GlObjectCount > objects);
        passing.Node.DestroyNow();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var frames = _stage.Rig.RunUntil(() => _stage.Display.Renderer.GlObjectCount == objects);

        // An average over the frames waited, so a single cost such as creating the delegate is
        // spread out.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 16);
    }
}
