using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>A stage of drawing a frame.</summary>
public enum FrameStage
{
    /// <summary>The cameras' meshes, sprites and particles, into the antialiased picture.</summary>
    World,

    /// <summary>Merging the antialiased samples into the picture, and any effects on it.</summary>
    Resolve,

    /// <summary>The canvases of the UI, painted over the picture.</summary>
    Ui,

    /// <summary>Copying the picture into the window and showing it.</summary>
    Present,
}

/// <summary>
/// Where the drawing time of frames goes, added up stage by stage. While a renderer has one, it waits for the device at the end
/// of each stage, which gives up the overlap between them; so it is for measuring, not for play.
/// </summary>
public sealed class FrameSplit
{
    private readonly double[] _milliseconds = new double[Enum.GetValues<FrameStage>().Length];
    private long _stageBegan = Stopwatch.GetTimestamp();

    public double this[FrameStage stage] => _milliseconds[(int)stage];

    /// <summary>All the stages together.</summary>
    public double Total => _milliseconds.Sum();

    public void Clear() => Array.Clear(_milliseconds);

    /// <summary>Starts the clock once the device has done what came before.</summary>
    internal void Begin(GL gl)
    {
        gl.Finish();
        _stageBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>Counts the time since the last stage ended, or began, towards this one.</summary>
    internal void End(GL gl, FrameStage stage)
    {
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        _milliseconds[(int)stage] += Stopwatch.GetElapsedTime(_stageBegan, now).TotalMilliseconds;
        _stageBegan = now;
    }
}
