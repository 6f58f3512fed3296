namespace Quayside.Platform;

/// <summary>Finds the folder of levels, pictures and sounds.</summary>
internal static class ContentFolder
{
    private const string Name = "content";

    private static readonly string[] Parts = ["Resources", "Resources_moved"];

    /// <summary>The chosen folder; or else the one beside a published program, or in the checkout above a built one.</summary>
    /// <exception cref="StartupException">It is not there.</exception>
    public static string Find(string? chosen)
    {
        if (chosen is not null)
            return MissingPart(chosen) is { } part ? throw Missing($"{chosen} has no folder {part}") : chosen;

        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, Name);
            if (MissingPart(content) is null)
                return content;
        }

        throw Missing($"There is no content folder in or above {AppContext.BaseDirectory}");
    }

    private static string? MissingPart(string folder) => Array.Find(Parts, part => !Directory.Exists(Path.Combine(folder, part)));

    private static StartupException Missing(string fault) =>
        new($"{fault}. Point --content-dir at the folder '{Name}' that comes with the game.");
}
