namespace Quayside.Engine;

/// <summary>Something in the world that cameras draw while it is enabled.</summary>
public abstract class Drawable : Component
{
    private Material _material = new();
    private bool _ownsMaterial;

    /// <summary>The material as it was given, perhaps shared with others. Change it through <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => _material;
        set => (_material, _ownsMaterial) = (value, false);
    }

    /// <summary>The material, after it has been made this drawable's own copy.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!_ownsMaterial)
                (_material, _ownsMaterial) = (_material.Copy(), true);
            return _material;
        }
    }

    /// <summary>For a copy of a drawable: a material that its source may still change in place must not stay shared.</summary>
    internal void PartFrom(Drawable source)
    {
        if (source._ownsMaterial)
            (_material, _ownsMaterial) = (source._material.Copy(), true);
    }

    protected override void OnEnabled() => Runtime.Current.Drawables.Add(this);

    protected override void OnDisabled() => Runtime.Current.Drawables.Remove(this);
}
