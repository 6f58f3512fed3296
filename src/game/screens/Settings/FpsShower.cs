namespace Quayside.Game;

/// <summary>Writes the number of frames of the last second, while the player's frame-counter switch is on.</summary>
public sealed class FpsShower : Component
{
    public UiRichText text = null!;

    private float timer;
    private int frameCount;
    private bool effect;

    protected override void OnEnabled()
    {
        (timer, frameCount) = (0, 0);
        PlayerData.ins.fpsSwitch.On(OnFpsSwitchChange);
    }

    protected override void OnDisabled() => PlayerData.ins.fpsSwitch.Off(OnFpsSwitchChange);

    protected override void OnStep()
    {
        if (!effect)
            return;
        timer += Clock.Delta;
        frameCount++;
        if (timer < 1)
            return;
        text.Text = $"FPS:{frameCount}";
        (timer, frameCount) = (0, 0);
    }

    private void OnFpsSwitchChange(bool on) => effect = text.Enabled = on;
}
