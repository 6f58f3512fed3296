namespace Quayside.Game.Tests;

/// <summary>
/// The framework's managers in an otherwise empty scene. A frame lasts a sixteenth of a second, which adds up exactly.
/// </summary>
public abstract class FrameworkRig : EngineRig
{
    protected const float Frame = 1f / 16;

    protected FrameworkRig(RuntimeOptions? options = null)
        : base(options)
    {
        GameStatics.Reset();
        FrameTime = Frame;
        Managers = Scenes.Add(new Node("managers").With(new TaskMgr(), new TweenMgr(), new ResMgr()));
    }

    protected Node Managers { get; }

    /// <summary>What the test's callbacks have noted, in order.</summary>
    protected List<string> Notes { get; } = [];

    protected AssetCatalog Keyed => Runtime.Options.KeyedAssets;

    protected AssetCatalog BuiltIn => Runtime.Options.BuiltInAssets;

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");

    protected static Node AddNode(Vector3 position = default) => Scenes.Add(new Node("node") { LocalPosition = position });

    protected static Camera AddMainCamera() => Scenes.Add(new Node("camera") { Tag = Camera.MainTag }).Add<Camera>();

    protected static UiNode AddCanvas(params Node[] children) =>
        Scenes.Add(new UiNode("canvas").With(new UiCanvas()).AddChildren(children));

    protected Action Note(string what) => () => Notes.Add(what);

    /// <summary>Notes the text with the number of the frame in which it is called.</summary>
    protected Action NoteFrame(string what) => () => Notes.Add($"{what}@{Clock.Frame}");

    /// <summary>A value after each of the next frames.</summary>
    protected List<T> Trace<T>(int frames, Func<T> read) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Step();
            return read();
        }),
    ];
}
