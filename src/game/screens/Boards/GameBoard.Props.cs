namespace Quayside.Game;

public sealed partial class GameBoard
{
    /// <summary>How many travellers from the head of the queue a sorting puts in order.</summary>
    public const int SortedTravellers = 26;

    public void OnClickRefreshBtn() => Offer(PropEnum.Refresh, Game.refreshCount, () =>
    {
        Game.SetGameState(GameStateEnum.OperateRefreshProp);
        Map.ins.RefreshBoatsType().Then(Game.ResumePlay);
    });

    public void OnClickRemoveBtn()
    {
        if (!Map.ins.HasRemovableBoat)
            return;
        Offer(PropEnum.Remove, Game.removeCount, () =>
        {
            // Paused until the hint is there to hear the pick: a boat tapped before that would never be lifted.
            Game.SetGameState(GameStateEnum.Pause);
            Game.Level.ShowLabel<RemoveOperateLabel>(parent: null).Then(hint =>
            {
                Game.SetGameState(GameStateEnum.OperateRemoveProp);
                hint.Init(Game.ResumePlay);
            });
        });
    }

    public void OnClickSortBtn() => Offer(PropEnum.Sort, Game.sortCount, () =>
    {
        Game.SetGameState(GameStateEnum.OperateSortProp);
        Map.ins.RefreshTravellersType(SortedTravellers).Then(Game.ResumePlay);
    });

    private static void Offer(PropEnum prop, Data<int> usesLeft, Action use)
    {
        if (!Game.IsGaming || usesLeft.Value <= 0 || UIMgr.HasDialog)
            return;

        // Already now, so that the level cannot end or offer a revive while the dialog loads.
        Game.SetGameState(GameStateEnum.Pause);
        UIMgr.ShowDialog<FreePropDialog>(dialog => dialog.Init(prop, () =>
        {
            usesLeft.Value--;
            use();
        }));
    }

    private void OnRefreshCountChange(int count) => refreshCountText.Text = $"{count}/{GameConst.refreshCountPerRound}";

    private void OnRemoveCountChange(int count) => removeCountText.Text = $"{count}/{GameConst.removeCountPerRound}";

    private void OnSortCountChange(int count) => sortCountText.Text = $"{count}/{GameConst.sortCountPerRound}";
}
