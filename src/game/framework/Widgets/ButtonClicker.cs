namespace Quayside.Game;

/// <summary>A place for what every button might do when clicked. It listens to its node's button, and has no effect.</summary>
public sealed class ButtonClicker : Component
{
    protected override void OnCreate() => Node.Get<UiButton>()?.OnClick.Add(OnClick);

    private static void OnClick()
    {
    }
}
