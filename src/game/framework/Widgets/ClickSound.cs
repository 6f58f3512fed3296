namespace Quayside.Game;

/// <summary>Plays a sound when its node is pressed, in a scene that has a <see cref="SoundMgr"/>.</summary>
public sealed class ClickSound : Component, IPressListener
{
    public SoundEnum audioName;

    public void OnPress(PointerEvent pointer)
    {
        if (SoundMgr.ins is { Exists: true } sounds)
            sounds.PlaySound(audioName);
    }
}
