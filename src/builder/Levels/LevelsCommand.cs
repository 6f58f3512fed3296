using System.CommandLine;
using Quayside.Game;

namespace Quayside.Builder;

/// <summary>
/// The <c>levels</c> subcommand. It prints a row of the table of levels as each one is finished, and under it any file that
/// held something else, with the copy that keeps that.
/// </summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var only = new Option<int[]>("--only")
        {
            Description = "Make only these levels, counted in the order of play.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("levels", "Generates the levels and proves that they can be won.") { only };
        command.SetAction(arguments =>
        {
            var count = Campaign.Recipes.Count;
            var numbers = arguments.GetValue(only) is [_, ..] chosen ? chosen : [.. Enumerable.Range(1, count)];
            if (numbers.Where(number => number < 1 || number > count).ToList() is [var unknown, ..])
                throw new BuildException($"There is no level {unknown}: the levels are 1 to {count}.");

            Make(numbers, new(Checkout.ContentFolder(arguments)), arguments.InvocationConfiguration.Output);
        });
        return command;
    }

    private static void Make(int[] numbers, LevelStore store, TextWriter output)
    {
        output.WriteLine($"level  file  {"design",-12}  {LevelSummary.Heading}");
        foreach (var number in numbers)
        {
            var level = LevelGenerator.Make(number);
            var kept = store.Write(number, level);
            var design = Campaign.Recipes[number - 1].Name;
            output.WriteLine($"{number,5}  {DataMgr.GetRealLevel(number),4}  {design,-12}  {LevelSummary.Of(level)}");

            // At once, in the editor's words: a run that stops at a later level has still said where these went.
            foreach (var (file, copy) in kept)
                output.WriteLine($"Wrote {file}; the previous one is in {copy}");
        }

        output.WriteLine($"Levels made: {numbers.Length}.");
    }
}
