namespace Quayside.Engine;

/// <summary>How a surface looks: a program, and the values that it reads.</summary>
public sealed class Material
{
    public const string MainTextureProperty = "_MainTex";
    public const string OverlayTextureProperty = "_OverlayTex";

    private Dictionary<string, float>? _floats;

    public string Name { get; init; } = "";

    public Shading Shading { get; init; }

    /// <summary>Blended over what lies behind, after everything solid. So is a material whose colour has alpha below 1.</summary>
    public bool Transparent { get; init; }

    /// <summary>Among transparent things a lower layer is drawn first.</summary>
    public int Layer { get; init; }

    /// <summary>The property "_Color".</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Texture? MainTexture { get; set; }

    /// <summary>The upper picture of <see cref="Shading.Overlay"/>.</summary>
    public Texture? OverlayTexture { get; set; }

    /// <summary>Added to every texture coordinate; the texture repeats.</summary>
    public Vector2 TextureScroll { get; set; }

    /// <summary>The named number; 0 when it was never set.</summary>
    public float GetFloat(string name) => _floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (_floats ??= [])[name] = value;

    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTextureProperty)
            MainTexture = value;
        else if (name == OverlayTextureProperty)
            OverlayTexture = value;
        else
            throw new ArgumentException($"A material has no texture '{name}'.", nameof(name));
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._floats = _floats is null ? null : new Dictionary<string, float>(_floats);
        return copy;
    }
}
