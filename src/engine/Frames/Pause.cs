namespace Quayside.Engine;

/// <summary>What a frame-stepped routine yields: how long it rests.</summary>
public readonly record struct Pause(float Seconds, bool UntilEndOfFrame = false)
{
    public static Pause NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Pause EndOfFrame => new(0, UntilEndOfFrame: true);
}
