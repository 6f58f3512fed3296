/*
 * Turns the command line into a run of the chosen groups, which all write to one report. Create
 * binds the options to Run, which settles the level once and then takes the groups in its own
 * fixed order, whatever order they were named in. The report's misses decide the exit code.
 */
using System.CommandLine;

namespace Quayside.Benchmarks;

/// <summary>The command line: takes the figures, prints each beside its target, and fails when one is missed.</summary>
internal static class BenchmarkCommand
{
    private enum Group
    {
        Memory,
        Frames,
        Pictures,
        Cores,
        Logic,
        Start,
    }

    public static RootCommand Create()
    {
        var only = new Option<Group[]>("--only")
        {
            Description = "The groups of figures to take.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<Group>(),
        };
        var level = new Option<int?>("--level") { Description = "The level to measure, in place of the busiest." };
        var command = new RootCommand("Measures Quayside's speed and memory against their targets.") { only, level };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(only), arguments.GetValue(level)));
        return command;
    }

    private static int Run(Group[] groups, int? chosenLevel)
    {
        // Comes first, so that the settings are in place before any figure opens a display or
        // sound device.
        SoftwareDevices.Choose();
        var report = new Report(Console.Out);
        // Without --level, every level is played through here, even for Memory alone, which takes
        // no level.
        var level = chosenLevel ?? BusiestLevel.Find(report);
        if (groups.Contains(Group.Memory))
            LongPlay.Measure(report);
        if (groups.Contains(Group.Frames))
            WholeFrames.Measure(report, level);
        if (groups.Contains(Group.Pictures))
            LargePicture.Measure(report);
        if (groups.Contains(Group.Cores))
            WindowCores.Measure(report, level);
        if (groups.Contains(Group.Logic))
            LogicAlone.Measure(report, level);
        if (groups.Contains(Group.Start))
            Starting.Measure(report, level);
        return report.Conclude();
    }
}
