/*
 * DrawCameras sorts the cameras and renders those whose picture can be seen. Render draws the
 * world into a shared multisampled buffer, then either resolves it straight into its destination
 * or composes it through borrowed textures. Effects may call Render again in the middle of
 * Compose; that works because the samples are resolved before the first effect runs, so an inner
 * render may overwrite the buffer.
 */
namespace Quayside.Platform;

public sealed partial class Renderer
{
    private const int Samples = 4;

    private readonly List<Camera> _ordered = [];
    private readonly HashSet<Camera> _rendering = [];
    private GlFramebuffer? _screenSamples;
    private GlFramebuffer? _otherSamples;

    public void Render(Camera camera)
    {
        ResetState();

        // An effect may render any camera, its own too; the inner picture is then drawn without effects.
        var outermost = _rendering.Add(camera);
        var target = camera.Target;
        var (width, height) = target is null ? (Width, Height) : (target.Width, target.Height);
        var samples = SampleBuffer(width, height);
        samples.Clear(camera.Background);
        _world.Draw(camera);
        Split?.End(_gl, FrameStage.World);

        // A see-through camera on the screen must be blended over what is there, which a plain
        // resolve cannot do. One with a target replaces the target's contents, so it needs the
        // long way only for effects.
        if (outermost && HasEffects(camera) || target is null && !IsOpaque(camera))
            Compose(camera, samples, target, withEffects: outermost);
        else
            Resolve(samples, target);
        Split?.End(_gl, FrameStage.Resolve);
        // If an inner call removed the camera, a further one would count as outermost and run the
        // effects again, perhaps without end.
        if (outermost)
            _rendering.Remove(camera);
    }

    private static bool IsOpaque(Camera camera) => camera.Background.A >= 1;

    private static IImageEffect? AsEffect(Component component) => component.IsRunning ? component as IImageEffect : null;

    private static bool HasEffects(Camera camera)
    {
        var components = camera.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (AsEffect(components[i]) is not null)
                return true;
        }

        return false;
    }

    private void DrawCameras()
    {
        OrderCameras();
        // The last opaque camera on the screen hides the screen cameras before it. With A and B
        // opaque and C see-through, in that order, the index is 1 and A is skipped. With none the
        // index is -1, so all are drawn, over black.
        var lowestSeen = _ordered.FindLastIndex(static camera => camera.Target is null && IsOpaque(camera));
        if (lowestSeen < 0)
            _screen.Clear(Colour.Black);
        for (var i = 0; i < _ordered.Count; i++)
        {
            // Cameras with a target are rendered even below that index, as nothing on the screen
            // covers their textures.
            if (i >= lowestSeen || _ordered[i].Target is not null)
                Render(_ordered[i]);
        }
    }

    /// <summary>By order, and among equals as they were enabled.</summary>
    private void OrderCameras()
    {
        _ordered.Clear();
        foreach (var camera in Runtime.Current.Cameras)
        {
            var index = _ordered.Count;
            // Only a strictly greater order is passed over, so equals keep their sequence: orders
            // 1, 0, 1 end as 0, then the first 1, then the second.
            while (index > 0 && _ordered[index - 1].Order > camera.Order)
                index--;
            _ordered.Insert(index, camera);
        }
    }

    private GlFramebuffer SampleBuffer(int width, int height)
    {
        // The reference lets the code below replace the field itself. Sizes other than the
        // screen's share one buffer, which is made anew whenever the size changes.
        ref var buffer = ref (width, height) == (Width, Height) ? ref _screenSamples : ref _otherSamples;
        if (buffer is null || (buffer.Width, buffer.Height) != (width, height))
        {
            buffer?.Dispose();
            buffer = GlFramebuffer.Create(_gl, width, height, Samples);
        }

        return buffer;
    }

    private void Resolve(GlFramebuffer samples, DrawnTexture? target)
    {
        samples.CopyTo(target is null ? _screen : _textures[target].Framebuffer);
        // Records the device's copy as the newest, so that the next bind does not upload older
        // pixels over it.
        if (target is not null)
            MarkDrawn(target);
    }

    /// <summary>The long way, through a texture: for a picture that effects rework, or that lets others show through.</summary>
    private void Compose(Camera camera, GlFramebuffer samples, DrawnTexture? target, bool withEffects)
    {
        var picture = DrawnTexture.Borrow(samples.Width, samples.Height);
        Resolve(samples, picture);
        var components = camera.Node.Components;
        for (var i = 0; withEffects && i < components.Count; i++)
        {
            // Apply gives back the picture it is passed and returns another, so picture is the one
            // texture still on loan here, and the last is given back below.
            if (AsEffect(components[i]) is { } effect)
                picture = Apply(effect, picture);
        }

        if (target is null)
            CopyPass.Draw(picture, _screen, material: null, blend: true);
        else
            Copy(picture, target, material: null);
        picture.GiveBack();
    }

    private DrawnTexture Apply(IImageEffect effect, DrawnTexture source)
    {
        var result = DrawnTexture.Borrow(source.Width, source.Height);
        try
        {
            effect.Process(source, result);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            // A failed effect may have left the result half drawn; copying the input over it lets
            // the remaining effects go on as if this one were absent.
            Copy(source, result, material: null);
        }

        source.GiveBack();
        return result;
    }
}
