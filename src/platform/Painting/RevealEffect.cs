/*
 * Compiles one Skia shader program and binds it anew for each picture and progress. The program
 * turns a pixel's height above the bottom of the source into its distance from a rising front, and
 * from that picks colour below, grey above and a glow between.
 */
using SkiaSharp;

namespace Quayside.Platform;

/// <summary>
/// The look of <see cref="Shading.Reveal"/>: a pale grey picture whose colour rises from the bottom behind a bright edge.
/// </summary>
internal sealed class RevealEffect : IDisposable
{
    /// <summary>
    /// At progress 0.5 the front is at half the height. A pixel there has an above of 0, so it is
    /// half grey with the full glow; one at 0.59 has 1, so it is all grey with none.
    /// </summary>
    private const string Program = """
        uniform shader picture;
        uniform float progress;
        uniform float bottom;
        uniform float height;

        const float edge = 0.09;

        half4 main(float2 point) {
            half4 colour = picture.eval(point);
            half3 grey = mix(half3(dot(colour.rgb, half3(0.299, 0.587, 0.114))), half3(0.93) * colour.a, 0.45);

            // The front starts and ends a whole edge outside the picture, so that neither end shows any of it.
            float above = ((bottom - point.y) / height - mix(-edge, 1 + edge, progress)) / edge;
            half3 shown = mix(colour.rgb, grey, smoothstep(-0.4, 0.4, above));
            half glow = 1 - smoothstep(0, 1, abs(above));
            return half4(mix(shown, half3(1, 0.98, 0.85) * colour.a, 0.8 * glow), colour.a);
        }
        """;

    private readonly SKRuntimeEffect _effect = SKRuntimeEffect.CreateShader(Program, out var errors)
        ?? throw new InvalidOperationException($"The reveal shader does not compile: {errors}");

    /// <summary>A shader in the image's own pixels, for the part of it in <paramref name="source"/>.</summary>
    public SKShader NewShader(SKImage image, SKRect source, float progress)
    {
        using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, TextureImages.Smooth);
        using var children = new SKRuntimeEffectChildren(_effect) { ["picture"] = picture };
        using var uniforms = new SKRuntimeEffectUniforms(_effect)
        {
            ["progress"] = progress,
            ["bottom"] = source.Bottom,
            ["height"] = source.Height,
        };
        // The new shader holds its own references to what it needs, so the locals can be disposed
        // of on return.
        return _effect.ToShader(uniforms, children);
    }

    public void Dispose() => _effect.Dispose();
}
