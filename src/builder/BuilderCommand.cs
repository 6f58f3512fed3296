/*
 * Builds the root command, runs the subcommand named in the arguments, and turns input and file
 * faults into a message and exit code 1.
 */
using System.CommandLine;

namespace Quayside.Builder;

/// <summary>The builder's command line: one subcommand for each kind of content.</summary>
internal static class BuilderCommand
{
    private const int Failure = 1;

    public static int Run(string[] arguments, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Makes Quayside's content: levels, sounds and pictures.")
        {
            Checkout.ContentOption,
            LevelsCommand.Create(),
            PicturesCommand.Create(),
            SoundsCommand.Create(),
        };
        // The list is copied before "all" and the travellers command are added, so "all" runs
        // levels, pictures and sounds, and never itself.
        root.Add(AllCommand.Create([.. root.Subcommands]));
        root.Add(TravellersCommand.Create());

        try
        {
            // The library's own handler is off, so that faults reach the catch below.
            return root.Parse(arguments).Invoke(new() { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is BuildException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            error.WriteLine(fault.Message);
            return Failure;
        }
    }
}
