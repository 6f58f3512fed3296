using System.CommandLine;
using Quayside.Platform;

namespace Quayside.Editor;

/// <summary>The editor in a desktop window.</summary>
internal sealed class EditorProgram() : DesktopProgram("The Quayside editor: lay out levels and album pages, and check them.")
{
    protected override string Title => "Quayside Editor";

    protected override Vector2 ScreenSize => Theme.ScreenSize;

    /// <summary>The editor runs beside the game, and keeps nothing of the player's.</summary>
    protected override bool KeepsSave => false;

    /// <summary>
    /// The game's assets and the tools' own, with preferences that are not kept: the player's save stays untouched.
    /// </summary>
    public static RuntimeOptions Equip(RuntimeOptions options)
    {
        options = options.WithGame(options.DataFolder) with { ScreenSize = Theme.ScreenSize, Preferences = new Preferences() };
        AuthoringTemplates.Register(options.KeyedAssets);
        return options;
    }

    protected override RuntimeOptions Configure(RuntimeOptions options, ParseResult arguments) => Equip(options);

    protected override void Start(ParseResult arguments) => Workbench.Start();
}
