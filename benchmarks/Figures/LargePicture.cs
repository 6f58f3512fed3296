namespace Quayside.Benchmarks;

/// <summary>
/// The menu with its logo at the largest size that a picture may have, against the shipped menu. A picture on screen costs
/// its decoding and uploading once, so the two should draw at nearly the same rate.
/// </summary>
internal static class LargePicture
{
    private const int Width = 540;
    private const int Height = 960;
    private const int FramesToSettle = 60;
    private const int FramesMeasured = 120;
    private const string Logo = "Ui/logo.png";

    public static void Measure(Report report)
    {
        using var display = new OffscreenDisplay(Width, Height);
        using var content = Repository.CopyOfContent();
        var side = FileLimits.PictureSide;
        report.Heading($"The menu with a logo of {side} x {side}, {Width} x {Height}, on {display.Renderer.DeviceName}");

        var shipped = MenuFrames(display.Renderer, content.Path);
        ReplaceLogo(content.PathOf(Path.Combine(GameApp.BuiltInFolder, Logo)), side);
        var large = MenuFrames(display.Renderer, content.Path);

        report.AtMost("median frame against the shipped menu's", large.Median / shipped.Median, 1.3, "x");
        report.Note($"shipped logo: {WholeFrames.Spread(shipped)}");
        report.Note($"large logo: {WholeFrames.Spread(large)}");
    }

    private static Samples MenuFrames(Renderer renderer, string contentFolder)
    {
        var setup = new GameSetup { Configure = options => renderer.Attach(options.WithGame(contentFolder)) };
        using var game = new GameRig(setup).Login();
        game.Step(FramesToSettle);
        renderer.Finish();
        var frames = new FrameMeter(game, renderer.Finish);
        game.Step(FramesMeasured);
        return frames.Milliseconds;
    }

    /// <summary>The shipped logo stretched to a square of the given side, each pixel taken from the nearest.</summary>
    private static void ReplaceLogo(string file, int side)
    {
        var logo = Texture.FromPng(file, File.ReadAllBytes(file));
        var pixels = new ByteColour[side * side];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = logo.GetPixel(i % side * logo.Width / side, i / side * logo.Height / side);
        var large = new Texture(side, side);
        large.SetPixels(pixels);
        File.WriteAllBytes(file, large.EncodePng());
    }
}
