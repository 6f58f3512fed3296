/*
 * Gives easing curves as pure functions without shared state. Most families write out only the
 * ease-in; Out and InOut derive the other two by mirroring it, so a change to an ease-in changes
 * all three. Ease picks a curve by its enum value. The back curves have no enum value and are
 * called directly, either on normalised time or with a start value, change and duration.
 */
namespace Quayside.Game;

/// <summary>Robert Penner's easing curves, from normalised time to progress. None of them clamps.</summary>
public static class EaseUtils
{
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// Overshoot times 1.525. InOut halves the curve, and the larger figure makes up for that:
    /// BackIn and BackInOut both dip to about -0.1.
    /// </summary>
    private const float InOutOvershoot = 2.5949094f;

    public enum EaseType
    {
        Linear,
        InQuad,
        OutQuad,
        InOutQuad,
        InCubic,
        OutCubic,
        InOutCubic,
        InQuart,
        OutQuart,
        InOutQuart,
        InQuint,
        OutQuint,
        InOutQuint,
        InSine,
        OutSine,
        InOutSine,
        InExpo,
        OutExpo,
        InOutExpo,
        InCirc,
        OutCirc,
        InOutCirc,
    }

    /// <summary>
    /// Linear, and any value without an arm of its own, returns t unchanged.
    /// </summary>
    public static float Ease(float t, EaseType easeType) => easeType switch
    {
        EaseType.InQuad => InQuad(t),
        EaseType.OutQuad => OutQuad(t),
        EaseType.InOutQuad => InOutQuad(t),
        EaseType.InCubic => InCubic(t),
        EaseType.OutCubic => OutCubic(t),
        EaseType.InOutCubic => InOutCubic(t),
        EaseType.InQuart => InQuart(t),
        EaseType.OutQuart => OutQuart(t),
        EaseType.InOutQuart => InOutQuart(t),
        EaseType.InQuint => InQuint(t),
        EaseType.OutQuint => OutQuint(t),
        EaseType.InOutQuint => InOutQuint(t),
        EaseType.InSine => InSine(t),
        EaseType.OutSine => OutSine(t),
        EaseType.InOutSine => InOutSine(t),
        EaseType.InExpo => InExpo(t),
        EaseType.OutExpo => OutExpo(t),
        EaseType.InOutExpo => InOutExpo(t),
        EaseType.InCirc => InCirc(t),
        EaseType.OutCirc => OutCirc(t),
        EaseType.InOutCirc => InOutCirc(t),
        _ => Linear(t),
    };

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => Out(InQuad, t);

    public static float InOutQuad(float t) => InOut(InQuad, t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => Out(InCubic, t);

    public static float InOutCubic(float t) => InOut(InCubic, t);

    public static float InQuart(float t) => t * t * t * t;

    public static float OutQuart(float t) => Out(InQuart, t);

    public static float InOutQuart(float t) => InOut(InQuart, t);

    public static float InQuint(float t) => t * t * t * t * t;

    public static float OutQuint(float t) => Out(InQuint, t);

    public static float InOutQuint(float t) => InOut(InQuint, t);

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    /// <summary>
    /// Equal to InOut of InSine, but one formula serves both halves.
    /// </summary>
    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at 0. The special case makes the curve start
    /// at exactly 0, and so OutExpo end at exactly 1.
    /// </summary>
    public static float InExpo(float t) => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    public static float OutExpo(float t) => Out(InExpo, t);

    public static float InOutExpo(float t) => InOut(InExpo, t);

    /// <summary>
    /// Needs t within -1 to 1, as the root is NaN beyond. OutCirc therefore needs 0 to 2.
    /// </summary>
    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float OutCirc(float t) => Out(InCirc, t);

    public static float InOutCirc(float t) => InOut(InCirc, t);

    /// <summary>
    /// A call with one argument binds here, not to the overload with defaults, so that overload can
    /// call this one without recursing.
    /// </summary>
    public static float BackIn(float t) => Back(t, Overshoot);

    public static float BackOut(float t) => Out(BackIn, t);

    public static float BackInOut(float t) => InOut(static half => Back(half, InOutOvershoot), t);

    /// <summary>
    /// The curve from the value <paramref name="b"/>, changing by <paramref name="c"/> over the time <paramref name="d"/>.
    /// </summary>
    public static float BackIn(float t, float b = 0, float c = 1, float d = 1) => c * BackIn(t / d) + b;

    /// <inheritdoc cref="BackIn(float, float, float, float)"/>
    public static float BackOut(float t, float b = 0, float c = 1, float d = 1) => c * BackOut(t / d) + b;

    /// <inheritdoc cref="BackIn(float, float, float, float)"/>
    public static float BackInOut(float t, float b = 0, float c = 1, float d = 1) => c * BackInOut(t / d) + b;

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1), about 0.63 for BackIn, then climbs to
    /// 1 at t = 1.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// Turns the curve half round: OutQuad(0.25) = 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// The halves meet at 0.5 if easeIn(1) is 1. InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
