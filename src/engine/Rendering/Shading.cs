namespace Quayside.Engine;

/// <summary>The programs that a material can be drawn with.</summary>
public enum Shading
{
    /// <summary>Lit by the sun; "_Glossiness" from 0 to 1 makes it flash.</summary>
    Lit,

    Unlit,

    /// <summary>For copies between textures: "_OverlayTex", multiplied by the colour, is laid over "_MainTex".</summary>
    Overlay,

    /// <summary>For UI images: grey, filled with colour from the bottom up as "_LightProgress" goes from 0 to 1.</summary>
    Reveal,
}
