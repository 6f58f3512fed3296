using Quayside.Game;
using Quayside.Platform;

namespace Quayside.Desktop.Tests;

/// <summary>
/// The way from the start scene to the first win, played once without a window. It tells the tests of the real program where to
/// click and what to wait for, so that they follow every change of layout.
/// </summary>
internal sealed class Rehearsal
{
    private const float SettlingSeconds = 5;

    private static readonly Lazy<Rehearsal> Once = new(() => new Rehearsal());

    private Rehearsal()
    {
        using var display = new OffscreenDisplay();
        var fonts = display.Renderer.Fonts;
        using var game = new GameRig(new GameSetup { Configure = options => options with { FontMetrics = fonts } });
        Start = Look();
        game.Login();
        Menu = Look();
        game.Press("SettingButton");
        game.Press("SoundSwitch");
        SettingsWithEffectsOff = Look();
        game.Press("CloseButton");
        game.Press("StartButton");
        game.WaitFor<ClickFinger>();
        Tutorial = Look();
        Boats = [.. game.Map.waitingBoats.Select(GameRig.ScreenPointOf)];
        new Autoplayer(game).PlayToWin();
        Win = Look();

        Sight Look()
        {
            game.RunFor(SettlingSeconds);
            return new Sight(display.Snapshot());
        }
    }

    public static Rehearsal Notes => Once.Value;

    public Sight Start { get; }

    public Sight Menu { get; }

    public Sight SettingsWithEffectsOff { get; }

    public Sight Tutorial { get; }

    public Sight Win { get; }

    /// <summary>Where the boats of the first level lie.</summary>
    public IReadOnlyList<Vector2> Boats { get; }
}
