/*
 * Checks the committed album as a whole. CollectData.json names the areas and their places, and
 * each area has a page in CollectItem, a source for each piece in the art folder and a picture for
 * each in the content folder. Places is read once, feeds the theories through Areas and is what
 * the pages are held to. Pieces joins a page's entries to the sizes of their pictures, so the
 * layout is measured on the real files. The baking test writes to a temporary folder and compares
 * pixels.
 */
using System.Text.Json.Nodes;
using Quayside.Game;
using SkiaSharp;

namespace Quayside.Builder.Tests;

/// <summary>The album's list, pages, sources and pictures are separate files that have to agree.</summary>
public sealed class AlbumTests
{
    private const float Frame = 10;
    private const float NamePlate = 56;

    /// <summary>
    /// 960 wide and 1400 high around the page's middle, which is the origin of the positions too.
    /// </summary>
    private static readonly SKRect Sheet = new(-480, -700, 480, 700);
    private static readonly string Art = Path.Combine(Repository.Root, "art");
    private static readonly string Store = Path.Combine(Repository.Content, "Resources_moved");

    /// <summary>
    /// Has to stay below Store, which Read uses, because static fields are set in textual order. An
    /// area listed twice makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, string[]> Places = Read("CollectData.json").AsArray().ToDictionary(
        area => (string)area!["area"]!, area => area!["places"]!.AsArray().Select(place => (string)place!).ToArray());

    public static TheoryData<string> Areas => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_page_shows_one_title_and_its_places_apart_from_each_other(string area)
    {
        var page = Read($"CollectItem/{area}.json");
        var pieces = Pieces(area);

        Assert.Equal(area, (string?)page["area"]);
        Assert.Single(pieces, piece => piece.IsTitle);
        // Both sides are sorted, so the order on the page is free, but a missing or doubled place
        // fails.
        Assert.Equal(Places[area].Order(), pieces.Where(piece => !piece.IsTitle).Select(piece => piece.Name).Order());
        Assert.All(Places[area].Append(area), name => Assert.Matches("^[^-]{1,5}$", name));
        // Taken over the bare pictures, without frames and name plates. Pictures that reach from
        // -100 to 50 and from 0 to 200 across need a page width of 300.
        var bounds = pieces.Select(piece => piece.Picture).Aggregate(SKRect.Union);
        Assert.Equal(bounds.Size, new((float)page["width"]!, (float)page["height"]!));
        Assert.All(pieces, piece =>
        {
            Assert.True(Sheet.Contains(piece.Mounted), "off the sheet");
            // Mounted pieces may touch, since rectangles that only share an edge do not intersect.
            Assert.DoesNotContain(pieces, other => other != piece && other.Mounted.IntersectsWith(piece.Mounted));
        });
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_page_is_written_back_by_the_game_exactly_as_it_was_read(string area)
    {
        var text = File.ReadAllText(Path.Combine(Store, $"Datas/CollectItem/{area}.json"));

        // Compared as text, so a key that the game's type does not hold shows, and so does a
        // different order, spacing or number format.
        Assert.Equal(text, GameJson.Write(GameJson.Read<CollectItemData>(text)));
    }

    [Fact]
    public void Every_piece_has_a_source_and_a_picture_and_nothing_is_left_over()
    {
        var baker = new PictureBaker(Art, Repository.Content);
        var sources = Places.Keys.SelectMany(area => Pieces(area).Select(piece => $"Collect/{area}/{piece.Name}.svg")).ToList();
        var pictures = Directory.GetFiles(Path.Combine(Store, "Textures/Collect"), "*", SearchOption.AllDirectories);

        // Strict makes this work both ways: a source without a piece fails as surely as a piece
        // without a source. The order does not matter.
        Assert.Equivalent(sources, baker.Sources("Collect/"), strict: true);
        // Paths are compared as strings, so both sides are brought to one form first.
        Assert.Equivalent(
            sources.Select(baker.TargetOf).Select(Path.GetFullPath), pictures.Select(Path.GetFullPath), strict: true);
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void The_committed_places_are_what_their_sources_bake_to(string area)
    {
        // Edges are smoothed a little differently from one processor to the next. Titles depend on the installed font.
        const int Tolerance = 24;
        using var folder = new TempFolder();
        // Reads the real sources but writes to the temporary folder, so the committed pictures
        // stay untouched for the comparison.
        var baker = new PictureBaker(Art, folder.Path);

        Assert.All(Places[area], place =>
        {
            var source = $"Collect/{area}/{place}.svg";
            baker.Bake(source);
            using var fresh = SKBitmap.Decode(baker.TargetOf(source));
            using var committed = SKBitmap.Decode(PictureOf(area, place));
            // Has to come before the bytes, because Zip stops at the shorter side and would
            // compare pictures of different sizes only in part.
            Assert.Equal(fresh.Info.Size, committed.Info.Size);
            // The largest difference in a single byte of a pixel: 200 against 224 passes, 200
            // against 225 does not.
            Assert.InRange(fresh.Bytes.Zip(committed.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, Tolerance);
        });
    }

    private static JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(Store, "Datas", file)))!;

    private static string PictureOf(string area, string name) => Path.Combine(Store, "Textures/Collect", area, $"{name}.png");

    private static List<Piece> Pieces(string area) =>
        Read($"CollectItem/{area}.json")["collectPieceDatas"]!.AsArray().Select(piece =>
        {
            var name = (string)piece!["placeName"]!;
            // Reads only the picture's header, without decoding its pixels.
            var size = SKBitmap.DecodeBounds(PictureOf(area, name)).Size;
            var (x, y) = ((float)piece["localPos"]!["x"]!, (float)piece["localPos"]!["y"]!);
            // The page gives a piece's middle with y running up, while the rectangle wants its top
            // left corner with y running down. A picture of 40 by 20 at (10, 100) gets left -10
            // and top -110.
            var picture = SKRect.Create(x - size.Width / 2f, -y - size.Height / 2f, size.Width, size.Height);
            return new Piece(name, (bool)piece["isTitle"]!, picture);
        }).ToList();

    /// <summary>A piece on its page, with y running down.</summary>
    private sealed record Piece(string Name, bool IsTitle, SKRect Picture)
    {
        /// <summary>The room it takes with the photo frame and name plate that the album gives a place.</summary>
        public SKRect Mounted =>
            IsTitle ? Picture : new(Picture.Left - Frame, Picture.Top - Frame, Picture.Right + Frame, Picture.Bottom + NamePlate);
    }
}
