namespace Quayside.Game;

/// <summary>Fades a material; the target is only the key by which the tween can be removed.</summary>
public sealed class FadeMatTween(
    object? target, Material mat, float tarAlpha, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Colour>(target, mat.Colour, mat.Colour.WithAlpha(tarAlpha), duration, easeFunc, endCall)
{
    public Material mat = mat;

    protected override void Write(float t, float delt) => mat.Colour = Colour.Lerp(startValue, endValue, t);
}
