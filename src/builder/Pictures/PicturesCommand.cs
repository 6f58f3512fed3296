/*
 * Defines the command that bakes SVG sources into PNGs. Its action settles the art folder, asks a
 * PictureBaker for the matching sources, bakes them in turn and reports the count.
 */
using System.CommandLine;

namespace Quayside.Builder;

/// <summary>The <c>pictures</c> subcommand.</summary>
internal static class PicturesCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Bake only the sources whose path holds this text." };
        var art = new Option<DirectoryInfo>("--art") { Description = "The SVG sources. The default is the checkout's." };
        var command = new Command("pictures", "Bakes the SVG sources into PNG pictures.") { only, art };
        command.SetAction(arguments =>
        {
            var artFolder = arguments.GetValue(art)?.FullName ?? Checkout.Folder("art");
            var baker = new PictureBaker(artFolder, Checkout.ContentFolder(arguments));
            var part = arguments.GetValue(only) ?? "";
            var sources = baker.Sources(part);
            // Without this check a mistyped filter would pass for a success with 0 pictures.
            if (sources.Count == 0)
            {
                throw new BuildException($"No SVG file in {artFolder} matches \"{part}\".");
            }

            foreach (var source in sources)
            {
                // An exception here ends the run: pictures baked before it stay written, and the
                // sources after it are not tried.
                baker.Bake(source);
            }

            arguments.InvocationConfiguration.Output.WriteLine($"Pictures baked: {sources.Count}.");
        });
        return command;
    }
}
