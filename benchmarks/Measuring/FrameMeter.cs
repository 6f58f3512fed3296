using System.Diagnostics;

namespace Quayside.Benchmarks;

/// <summary>Times a rig's frames and counts what they allocate. What the player does between them is left out.</summary>
internal sealed class FrameMeter
{
    private readonly Action? _finishDrawing;
    private long _beganAt;
    private long _allocatedBefore;

    /// <param name="finishDrawing">Waits for the device, and counts towards the frame.</param>
    public FrameMeter(EngineRig rig, Action? finishDrawing = null)
    {
        _finishDrawing = finishDrawing;
        rig.FrameBeginning += Begin;
        rig.FrameEnded += End;
    }

    public bool IsOn { get; set; } = true;

    public Samples Milliseconds { get; } = new();

    public Samples Bytes { get; } = new();

    private void Begin() => (_allocatedBefore, _beganAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        if (!IsOn)
            return;
        _finishDrawing?.Invoke();
        var (took, allocated) = (Stopwatch.GetElapsedTime(_beganAt), GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore);
        Milliseconds.Add(took.TotalMilliseconds);
        Bytes.Add(allocated);
    }
}
