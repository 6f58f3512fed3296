using Quayside.Game;
using Quayside.Platform;

namespace Quayside.Desktop.Tests;

/// <summary>
/// Whole screens of the game, drawn frame after frame on the real renderer and held pixel by pixel against pictures of the same
/// play taken earlier: whatever the renderer keeps from one frame to the next must never show. A few pixels may differ, where
/// rounding falls the other way on an edge.
/// </summary>
public sealed class ScreenPictureTests
{
    private const int Width = 540;
    private const int Height = 960;
    private const int ChannelTolerance = 8;
    private const double MostDifferingShare = 0.005;

    /// <summary>A level with a belt, cabins and hidden boats, and the busiest of all.</summary>
    private const int BeltLevel = 38;
    private const int BusiestLevel = 42;

    private static readonly string Folder = Path.Combine(Repository.Root, "tests", "desktop", "Capture", "Pictures");

    [Theory]
    [InlineData("menu")]
    [InlineData("level")]
    [InlineData("belt")]
    [InlineData("album")]
    [InlineData("busiest")]
    public void A_screen_looks_as_it_did(string scene)
    {
        using var display = new OffscreenDisplay(Width, Height);
        using (var game = new GameRig(new GameSetup { Configure = display.Renderer.Attach }))
        {
            Play(game.Login(), scene);
            Assert.Empty(game.Log.Errors);
        }

        var picture = display.Renderer.CaptureScreen(Width, Height);
        var file = Path.Combine(Folder, $"{scene}.png");
        if (!File.Exists(file))
        {
            File.WriteAllBytes(file, picture.EncodePng());
            Assert.Fail($"There was no picture to compare with; look at the one now in {file}.");
        }

        var (differing, share) = Compare(Texture.FromPng(file, File.ReadAllBytes(file)), picture);
        if (share > MostDifferingShare)
        {
            var now = Path.Combine(Path.GetTempPath(), $"quayside-{scene}-now.png");
            File.WriteAllBytes(now, picture.EncodePng());
            File.WriteAllBytes(Path.ChangeExtension(now, ".differences.png"), differing.EncodePng());
            Assert.Fail($"{share:P2} of the pixels of {scene} differ by more than {ChannelTolerance}; the picture is in {now}.");
        }
    }

    /// <summary>The same play each time: a seeded run on the manual clock, every frame drawn.</summary>
    private static void Play(GameRig game, string scene)
    {
        switch (scene)
        {
            case "menu":
                game.RunFor(3);
                break;
            case "level":
                game.StartLevel(GameRig.PlainLevel);
                game.RunFor(0.5f);
                game.Tap(game.Map.berthPoints.First(berth => berth.IsLock));
                game.RunFor(0.5f);
                TapFreeBoats(game, count: 3);
                game.RunFor(1.5f);
                break;
            case "belt":
                game.StartLevel(BeltLevel);
                game.RunFor(1);
                TapFreeBoats(game, count: 2);
                game.RunFor(2);
                break;
            case "album":
                game.StartLevel(TestLevel.Row(ColorTypeEnum.Red)).Park(game.Boats);
                game.WaitFor<WinDialog>();
                game.RunFor(1.5f);
                break;
            case "busiest":
                game.StartLevel(BusiestLevel);
                TapFreeBoats(game, count: 4);
                game.RunFor(2);
                break;
        }
    }

    private static void TapFreeBoats(GameRig game, int count)
    {
        foreach (var boat in game.Boats.Where(boat => boat.CheckMoveObstacle() is null).Take(count))
        {
            game.Tap(boat);
            game.RunFor(0.25f);
        }
    }

    /// <summary>Marks in white each pixel that differs too much, and gives their share.</summary>
    private static (Texture Differing, double Share) Compare(Texture before, Texture now)
    {
        Assert.Equal((before.Width, before.Height), (now.Width, now.Height));
        var (a, b) = (before.Pixels.ToArray(), now.Pixels.ToArray());
        var marks = new ByteColour[a.Length];
        var count = 0;
        for (var i = 0; i < a.Length; i++)
        {
            var far = Sight.ChannelDistance(a[i], b[i]) > ChannelTolerance;
            count += far ? 1 : 0;
            marks[i] = far ? new ByteColour(255, 255, 255) : new ByteColour(0, 0, 0);
        }

        var differing = new Texture(now.Width, now.Height);
        differing.SetPixels(marks);
        return (differing, (double)count / a.Length);
    }
}
