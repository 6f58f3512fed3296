using System.CommandLine;

namespace Quayside.Builder;

/// <summary>The folders that the builder reads and writes: the checkout's, unless an option names others.</summary>
internal static class Checkout
{
    private const string SolutionFile = "Quayside.slnx";

    /// <summary>Belongs to the root command and holds for every subcommand.</summary>
    public static Option<DirectoryInfo> ContentOption { get; } = new("--content")
    {
        Description = "The content folder to write to. The default is the checkout's.",
        Recursive = true,
    };

    public static string ContentFolder(ParseResult arguments) =>
        arguments.GetValue(ContentOption)?.FullName ?? Folder("content");

    /// <summary>A top-level folder of the checkout around the working directory or, failing that, the builder.</summary>
    public static string Folder(string name)
    {
        var root = FindRoot(Environment.CurrentDirectory) ?? FindRoot(AppContext.BaseDirectory)
            ?? throw new BuildException($"No {SolutionFile} in or above {Environment.CurrentDirectory}.");
        return Path.Combine(root, name);
    }

    private static string? FindRoot(string? folder)
    {
        while (folder is not null && !File.Exists(Path.Combine(folder, SolutionFile)))
        {
            folder = Path.GetDirectoryName(folder);
        }

        return folder;
    }
}
