using System.CommandLine;
using Quayside.Game;
using Quayside.Platform;

namespace Quayside.Desktop;

/// <summary>The game in a desktop window.</summary>
internal sealed class GameProgram() : DesktopProgram("Quayside: tap the boats out of the harbour and carry the travellers away.")
{
    private readonly Option<string> _contentHost = new("--content-host")
    {
        Description = "The https address of a server that gives the order of the levels. Without it the built-in order is used.",
        HelpName = "address",
    };

    protected override string Title => "彩舟码头 Quayside";

    protected override IEnumerable<Symbol> OwnOptions => [_contentHost];

    protected override RuntimeOptions Configure(RuntimeOptions options, ParseResult arguments)
    {
        // Trimmed once, here, so that the fetch, its log lines and the privacy page all name the same address.
        var contentHost = arguments.GetValue(_contentHost)?.Trim();
        SecretMask.Settings.LearnAddress(contentHost);
        return options.WithGame(options.DataFolder) with
        {
            ContentHost = contentHost,
            Host = new DesktopHost(SaveFolder(arguments), contentHost),
        };
    }

    protected override void Start(ParseResult arguments) => GameApp.Start();
}
