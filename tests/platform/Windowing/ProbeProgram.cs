using System.CommandLine;

namespace Quayside.Platform.Tests;

/// <summary>
/// What the test assembly runs when it is started as a program: a real window with a red square at +x, a green one at +z, a
/// blue button and a text field, which log whatever reaches them.
/// </summary>
internal sealed class ProbeProgram() : DesktopProgram("A small scene for the window's tests.")
{
    public static readonly Vector2 Button = new(200, 300);
    public static readonly Vector2 Field = new(800, 300);

    protected override string Title => "Quayside probe";

    public static int Main(string[] arguments) => new ProbeProgram().Run(arguments);

    protected override RuntimeOptions Configure(RuntimeOptions options, ParseResult arguments) =>
        options with { BuiltInAssets = new AssetCatalog().Add("Ui/icon", () => Stage.Quarters()) };

    protected override void Start(ParseResult arguments)
    {
        Stage.AddCamera().Background = Colour.White;
        Stage.AddSquare(new Vector3(2, 0, 0), Stage.Flat(Stage.Red)).Node.With(new HitBox(), new Reporter());
        Stage.AddSquare(new Vector3(0, 0, 4), Stage.Flat(Stage.Green));

        // Just beyond the screen's right edge, where a wide window has a bar.
        Scenes.Add(new Node("hidden") { Position = new Vector3(3.5f, 0, 0) }.With(new HitBox(), new Reporter()));

        var label = new UiNode("label").Stretch().Add(new UiText());
        var field = new UiInput { Label = label };
        var button = new UiButton { OnClick = [() => Log.Info($"clicked with '{field.Text}'")] };
        Scenes.Add(new UiNode("canvas").With(new UiCanvas()).AddChildren(
            Box("button", Button).With(new UiImage { Colour = Stage.Blue }, button, new Reporter()),
            Box("field", Field).With(new UiImage { Colour = Colour.Black }, field, new Reporter()).AddChildren(label.Node)));
    }

    private static UiNode Box(string name, Vector2 at) =>
        new(name) { LowAnchor = default, HighAnchor = default, AnchorOffset = at, Size = new Vector2(200, 100) };

    private sealed class Reporter : Component, IWheelListener
    {
        private bool _wantedText;

        void IWheelListener.OnWheel(PointerEvent pointer, float notches) => Log.Info($"wheel {notches} on {Node.Name}");

        protected override void OnTap() => Log.Info($"tapped {Node.Name}");

        protected override void OnStep()
        {
            if (_wantedText && Node.Name == "field")
                Log.Info("ready for text");
            _wantedText = Input.WantsText;
        }
    }
}
