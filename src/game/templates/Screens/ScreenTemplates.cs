/*
 * Fills the catalog with factories rather than finished nodes. Screens go through the local Add,
 * which builds the screen object, has a layout method wire it to a tree and attaches it. The
 * finger and the album pieces are registered directly under their enum strings, as their layouts
 * need no screen object.
 */
namespace Quayside.Game;

/// <summary>Puts the template of every board, dialog, label and pooled piece of UI into the keyed store.</summary>
public static class ScreenTemplates
{
    public static void Register(AssetCatalog keyed)
    {
        Add<StartBoard>(MenuTemplates.Board);
        Add<GameBoard>(GameBoardTemplate.Build);

        Add<FreePropDialog>(OfferTemplates.Prop);
        Add<RebornDialog>(OfferTemplates.Revive);
        Add<WinDialog>(ResultTemplates.Win);
        Add<FailDialog>(ResultTemplates.Fail);
        Add<SettingDialog>(SettingsTemplates.Settings);
        Add<CollectDialog>(AlbumTemplates.Album);
        Add<FriendRankDialog>(RankingTemplates.Friends);
        Add<ProvinceRankDialog>(RankingTemplates.Provinces);

        Add<TipLabel>(LabelTemplates.Tip);
        Add<HardTipLabel>(LabelTemplates.HardTip);
        Add<EmojiLabel>(LabelTemplates.Emoji);
        Add<AreaNameLabel>(LabelTemplates.AreaName);
        Add<LeftTravellerCountLabel>(LabelTemplates.TravellerCount);
        Add<LeftBoatCountLabel>(LabelTemplates.BoatCount);
        Add<RemoveOperateLabel>(LabelTemplates.RemoveHint);

        keyed.AddTemplate(PreEnum.ClickFinger.GetStr(), LabelTemplates.Finger);
        keyed.AddTemplate(PreEnum.CollectItem.GetStr(), AlbumTemplates.AlbumPage);
        keyed.AddTemplate(PreEnum.CollectPiece.GetStr(), AlbumTemplates.Piece);

        // The screen must exist before its layout runs, because the layout reads its handlers and
        // writes its fields. A new one is made in each run, so two copies share no bound nodes.
        void Add<T>(Func<T, UiNode> layOut)
            where T : BaseUI, new() => keyed.AddTemplate(UIMgr.UrlOf<T>(), () =>
        {
            var screen = new T();
            var node = layOut(screen).With(screen);
            // Replaces the name from the layout: Win and Fail both start as "Dialog" and become
            // "WinDialog" and "FailDialog".
            node.Name = typeof(T).Name;
            return node;
        });
    }
}
