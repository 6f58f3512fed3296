namespace Quayside.Engine;

/// <summary>The programs that a material can be drawn with.</summary>
public enum Shading
{
    /// <summary>Lit by the sun; "_Shine" from 0 to 1 polishes it, and "_Glossiness" from 0 to 1 makes it flash.</summary>
    Lit,

    Unlit,

    /// <summary>For copies between textures: "_OverlayTex", multiplied by the colour, is laid over "_MainTex".</summary>
    Overlay,

    /// <summary>
    /// Vertex colours under drifting light. The texture's red is the net of light, which a swell sways; a vertex's tint
    /// is its nearness to the shore, where foam gathers.
    /// </summary>
    Water,

    /// <summary>For UI images: grey, filled with colour from the bottom up as "_LightProgress" goes from 0 to 1.</summary>
    Reveal,
}
