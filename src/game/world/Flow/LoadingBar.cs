namespace Quayside.Game;

/// <summary>Shows progress by the fill of its child "bar".</summary>
public sealed class LoadingBar : Component
{
    private UiImage bar = null!;

    public void SetPercent(float percent) => bar.FilledShare = percent;

    protected override void OnCreate()
    {
        bar = Node.Require("bar").Require<UiImage>();
        SetPercent(0);
    }
}
