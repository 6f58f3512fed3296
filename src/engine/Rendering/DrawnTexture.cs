namespace Quayside.Engine;

/// <summary>A texture that is drawn into. Its picture stays on the graphics device until somebody asks for the pixels.</summary>
public sealed class DrawnTexture(int width, int height) : Texture(width, height)
{
    private const int MostSpares = 8;

    private IGraphicsDevice? _holder;

    /// <summary>What <see cref="Texture.TakePixels"/> reads from; null for the screen.</summary>
    public static DrawnTexture? Active
    {
        get => Runtime.Current.ActiveDrawnTexture;
        set => Runtime.Current.ActiveDrawnTexture = value;
    }

    /// <summary>A temporary texture with any picture in it, to be handed back with <see cref="GiveBack"/>.</summary>
    public static DrawnTexture Borrow(int width, int height)
    {
        var spares = Runtime.Current.SpareDrawnTextures;
        for (var i = spares.Count - 1; i >= 0; i--)
        {
            var spare = spares[i];
            if (spare.Width == width && spare.Height == height)
            {
                spares.RemoveAt(i);
                return spare;
            }
        }

        return new DrawnTexture(width, height);
    }

    public void GiveBack()
    {
        var spares = Runtime.Current.SpareDrawnTextures;
        spares.Add(this);
        if (spares.Count <= MostSpares)
            return;
        spares[0].Release();
        spares.RemoveAt(0);
    }

    /// <summary>Stretches the source over the picture. A material is given the source as its main texture.</summary>
    public void CopyFrom(Texture source, Material? material = null)
    {
        material?.MainTexture = source;
        Screen.Device.Copy(source, this, material);
    }

    /// <summary>Throws the picture away and frees its memory on the device.</summary>
    public void Release()
    {
        _holder?.Release(this);
        _holder = null;
        ForgetPixels();
    }

    /// <summary>For a device: tells the texture that its newest picture is the one that the device holds.</summary>
    public void MarkDrawnBy(IGraphicsDevice device)
    {
        _holder = device;
        ForgetPixels();
    }

    private protected override ByteColour[] FetchPixels() => _holder?.ReadBack(this) ?? base.FetchPixels();
}
