using System.Collections.Concurrent;

namespace Quayside.Engine;

/// <summary>
/// One run of the engine: the scene, the services that the static doors (<see cref="Clock"/>, <see cref="Assets"/>,
/// <see cref="Scenes"/> and the rest) lead to, and the frame loop. A window or a test calls <see cref="Step"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const float LongestFrame = 0.1f;

    private static Runtime? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Triggers _triggers = new();
    private float _fixedTimeOwed;

    /// <summary>Starts a run with an empty scene. There is one run at a time: an earlier one is ended.</summary>
    public Runtime(RuntimeOptions options)
    {
        _current?.Dispose();
        _current = this;
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        KeyedStore = new AssetStore(options.KeyedAssets, options.LoadDelay);
        BuiltInStore = new AssetStore(options.BuiltInAssets, loadDelay: null);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    public RuntimeOptions Options { get; }

    /// <summary>The frame rate that the game wishes for; the window's loop keeps to it.</summary>
    public int FrameRateLimit { get; set; } = 60;

    /// <summary>
    /// Edit mode: components are created and enabled as ever, but of those enabled from now on, only the ones marked
    /// <see cref="RunsInEditorAttribute"/> are started and stepped. No hit box is tapped.
    /// </summary>
    public bool IsEditing { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The running things of the world that cameras draw.</summary>
    public List<Drawable> Drawables { get; } = [];

    internal List<HitBox> HitBoxes { get; } = [];

    internal List<UiCanvas> Canvases { get; } = [];

    internal SceneGraph Scene { get; } = new();

    internal Stepper Steps { get; } = new();

    internal Waiters Waiters { get; } = new();

    internal Routines Routines { get; } = new();

    internal InputQueue Input { get; } = new();

    internal Queue<Action> AfterDrawing { get; } = new();

    internal List<DrawnTexture> SpareDrawnTextures { get; } = [];

    internal DrawnTexture? ActiveDrawnTexture { get; set; }

    internal Random Random { get; }

    internal AssetStore KeyedStore { get; }

    internal AssetStore BuiltInStore { get; }

    internal float Delta { get; private set; }

    internal double Time { get; private set; }

    internal long Frame { get; private set; }

    /// <summary>Has <paramref name="work"/> run on the main thread at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action work) => _posted.Enqueue(work);

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>, or <see cref="LongestFrame"/> if that is less.</summary>
    public void Step(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestFrame);
        Time += Delta;
        Frame++;

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Guarded.Run(work);
        KeyedStore.FinishLoads();
        Input.Dispatch();
        for (_fixedTimeOwed += Delta; _fixedTimeOwed >= Clock.FixedDelta; _fixedTimeOwed -= Clock.FixedDelta)
        {
            Steps.Run(StepPhases.Fixed);
            _triggers.Detect(HitBoxes);
        }

        Steps.Run(StepPhases.Step);
        Waiters.Resume();
        Routines.Resume(endOfFrame: false);
        Steps.Run(StepPhases.Late);
        Options.Display?.Draw();
        Routines.Resume(endOfFrame: true);
        while (AfterDrawing.TryDequeue(out var work))
            Guarded.Run(work);
        Scene.DestroyDoomed();
        Options.Preferences.Flush(Time);
        foreach (var writer in Options.FileWriters)
            writer.Flush(Time);
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        Scene.Survivors.Clear();
        Scene.Unload();
        Options.Preferences.FlushFinally();
        foreach (var writer in Options.FileWriters)
            writer.FlushFinally();
        _current = null;
    }
}
