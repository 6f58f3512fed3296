using System.CommandLine;

namespace Quayside.Builder;

/// <summary>The <c>all</c> subcommand: runs every maker with its default options, and stops at the first that fails.</summary>
internal static class AllCommand
{
    public static Command Create(IReadOnlyList<Command> makers)
    {
        var command = new Command("all", "Makes all of the content again.");
        command.SetAction(arguments =>
        {
            var root = arguments.RootCommandResult.Command;
            var content = Checkout.ContentFolder(arguments);
            foreach (var maker in makers)
            {
                var step = root.Parse([maker.Name, Checkout.ContentOption.Name, content]);
                var status = step.Invoke(arguments.InvocationConfiguration);
                if (status != 0)
                    return status;
            }

            return 0;
        });
        return command;
    }
}
