namespace Quayside.Engine;

/// <summary>How a surface looks: a program, and the values that it reads.</summary>
public sealed class Material
{
    private Dictionary<string, float>? _floats;

    public string Name { get; init; } = "";

    public Shading Shading { get; init; }

    /// <summary>Blended over what lies behind, after everything solid. So is a material whose colour has alpha below 1.</summary>
    public bool Transparent { get; init; }

    /// <summary>Among transparent things a lower layer is drawn first.</summary>
    public int Layer { get; init; }

    public Colour Colour { get; set; } = Colour.White;

    public Texture? MainTexture { get; set; }

    /// <summary>Added to every texture coordinate; the texture repeats.</summary>
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>The named number; 0 when it was never set.</summary>
    public float GetFloat(string name) => _floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (_floats ??= [])[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._floats = _floats is null ? null : new Dictionary<string, float>(_floats);
        return copy;
    }
}
