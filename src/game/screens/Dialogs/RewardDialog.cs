namespace Quayside.Game;

/// <summary>A dialog that sells something for an advertisement: at most once each time it is opened.</summary>
public abstract class RewardDialog : Dialog
{
    private readonly Lifetime _opening = new();

    /// <summary>Runs <paramref name="reward"/>, which closes the dialog, unless the host answers too late for it.</summary>
    protected void WatchAdvertisement(Action reward)
    {
        var whileOpen = _opening.Bind(() =>
        {
            if (IsOnTop)
                reward();
        });
        SDK.ShowRewardAd(GameScene.ins.Level.Bind(whileOpen));
    }

    protected override void OnDisabled() => _opening.End();
}
