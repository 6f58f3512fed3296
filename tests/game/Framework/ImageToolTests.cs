/*
 * Checks the components that turn textures and sprites into image files or interface images, and
 * the test for image bytes. A 4 by 4 sheet whose pixels encode their own position shows exactly
 * which part was cut out. SplitSpriteToImages and CaptureSaveImage are started by setting action
 * and stepping frames, after which the files are read back from the temporary folder.
 */
namespace Quayside.Game.Tests;

public sealed class ImageToolTests : FolderRig
{
    private readonly Texture _sheet = new(4, 4);

    /// <summary>Each pixel of the sheet holds its own x and y as red and green.</summary>
    public ImageToolTests() => _sheet.SetPixels([.. Enumerable.Range(0, 16).Select(i => At(i % 4, i / 4))]);

    [Fact]
    public void A_sheet_on_disk_is_cut_into_files_clipped_to_its_texture_and_kept_in_the_folder()
    {
        AtomicFile.Write(Folder.PathOf("Resources/icons/sheet.png"), _sheet.EncodePng());
        AtomicFile.Write(Folder.PathOf("Resources/icons/whole.png"), _sheet.EncodePng());
        // The JSON beside the picture names the rectangles to cut. whole.png has none and is
        // therefore saved as one image.
        Folder.Write("Resources/icons/sheet.sheet.json", """
            [{"name": "a/inner", "x": 1, "y": 2, "width": 2, "height": 1},
             {"name": "../escaped", "x": 0, "y": 0, "width": 1, "height": 1},
             {"name": "overhang", "x": -1, "y": 3, "width": 2, "height": 5}]
            """);

        Split("icons");

        Assert.Equal(["a/inner.png", "overhang.png", "whole.png"], FilesIn("out"));
        Assert.Equal([At(1, 2), At(2, 2)], Pixels("out/a/inner.png"));
        // The overhanging rectangle covers columns -1 to 0 and rows 3 to 7, of which only the
        // pixel (0, 3) exists.
        Assert.Equal([At(0, 3)], Pixels("out/overhang.png"));
        // A name that climbs out of the save folder is refused with one error, and the remaining
        // sprites are still saved.
        Assert.False(File.Exists(Folder.PathOf("escaped.png")));
        Assert.Contains("../escaped", Assert.Single(Log.Errors));
        Assert.Contains($"创建目录{Folder.Path}/out/a", Log.Infos);
        Assert.Equal($"保存到目录{Folder.Path}/out/,共保存了3个文件", Log.Infos[^1]);
    }

    /// <summary>
    /// With 150 sound sprites the split ends after 101 files, before it meets the bad one, so
    /// nothing is logged. With 2, the sprite at x 9 lies off the 4 pixel wide texture and ends the
    /// split, so the sound sprite after it is not saved.
    /// </summary>
    [Theory]
    [InlineData(150, 101, 0)]
    [InlineData(2, 2, 1)]
    public void A_split_stops_at_its_limit_or_at_a_sprite_off_its_texture(int soundSprites, int files, int errors)
    {
        var sprites = Enumerable.Range(0, soundSprites).Select(i => new Sprite(_sheet) { Name = $"{i}" });
        BuiltIn.Add("sheet", () => new SpriteSheet([.. sprites, new Sprite(_sheet, new Rect(9, 0, 2, 2)), new Sprite(_sheet)]));

        Split("sheet");

        Assert.Equal((files, errors), (FilesIn("out").Count(), Log.Errors.Count));
        Assert.Equal(errors == 0, Log.Infos[^1].EndsWith($"共保存了{files}个文件"));
    }

    [Fact]
    public void A_raw_image_is_saved_once_per_request()
    {
        AddNode()
            .Add(new CaptureSaveImage { srcImage = new() { Texture = _sheet }, fileSaveName = "copy", action = true });

        Step();
        Assert.Equal(_sheet.Pixels.ToArray(), Pixels("Streaming/copy.png"));
        // Deleting the file makes a second save visible: three more frames must not bring it back.
        File.Delete(Folder.PathOf("Streaming/copy.png"));
        Step(3);

        Assert.Empty(FilesIn("Streaming"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_world_sprite_becomes_an_image_of_its_own_size(bool hasRectangle)
    {
        var sprite = new Sprite(_sheet, new Rect(0, 0, 3, 2));
        var node = (hasRectangle ? new UiNode("node") : new Node("node"))
            .With(new Sprite2Image(), new SpriteView { Sprite = sprite });

        AddCanvas(node);

        // Being the single component left, the image has replaced the sprite view, and the
        // converter has removed itself too.
        var image = Assert.IsType<UiImage>(Assert.Single(node.InTree<Component>()));
        Assert.Equal((sprite, new Vector2(3, 2)), (image.Sprite, image.Box.Size));
        Assert.Empty(Runtime.Drawables);
    }

    [Fact]
    public void Image_files_are_known_by_both_their_ends()
    {
        Assert.True(Tool.IsEffectImageBytes(_sheet.EncodePng()) && Tool.IsEffectImageBytes([0xFF, 0xD8, 0, 0xFF, 0xD9]));
        // A PNG short of its last byte fails, and so does a JPEG made of nothing but its start and
        // end markers.
        Assert.False(Tool.IsEffectImageBytes(_sheet.EncodePng()[..^1]) || Tool.IsEffectImageBytes([0xFF, 0xD8, 0xFF, 0xD9]));
    }

    private static ByteColour At(int x, int y) => new((byte)x, (byte)y, 0);

    private ByteColour[] Pixels(string file) => Texture.FromPng(file, File.ReadAllBytes(Folder.PathOf(file))).Pixels.ToArray();

    private void Split(string address)
    {
        AddNode().Add(new SplitSpriteToImages { assetUrl = address, savePath = "out", action = true });
        Step(2);
    }
}
