namespace Quayside.Game;

/// <summary>Saves the texture of a raw UI image as a PNG file in the streaming folder.</summary>
[RunsInEditor]
public sealed class CaptureSaveImage : Component
{
    public UiTextureView srcImage = null!;

    /// <summary>Without an extension.</summary>
    public string fileSaveName = "";

    /// <summary>Set it to ask for one save.</summary>
    public bool action;

    protected override void OnStep()
    {
        if (!action)
            return;
        action = false;
        StartRoutine(Save());
    }

    private IEnumerable<Pause> Save()
    {
        var texture = srcImage.Texture ?? throw new InvalidOperationException($"'{srcImage.Node}' has no texture to save.");
        var file = $"{Runtime.Current.Options.StreamingFolder}/{fileSaveName}.png";
        AtomicFile.Write(file, Tool.TextureToTexture2D(texture).EncodePng());
        yield return Pause.NextFrame;
    }
}
