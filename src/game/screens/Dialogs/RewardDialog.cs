namespace Quayside.Game;

/// <summary>A dialog that sells something for an advertisement: at most once each time it is opened.</summary>
public abstract class RewardDialog : Dialog
{
    private int _timesClosed;

    /// <summary>Runs <paramref name="reward"/>, which closes the dialog, unless the host answers too late for it.</summary>
    protected void WatchAdvertisement(Action reward)
    {
        var (timesClosed, round) = (_timesClosed, GameScene.ins.Round);
        SDK.ShowRewardAd(() =>
        {
            if (timesClosed == _timesClosed && IsOnTop && round == GameScene.ins.Round)
                reward();
        });
    }

    protected override void OnDisabled() => _timesClosed++;
}
