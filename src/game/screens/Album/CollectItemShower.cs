/*
 * Keeps the icon, name and percentage of the current album target in step with two observables,
 * the level and the number of travellers left, which it follows only while enabled. A level change
 * looks up the target and loads its picture, while a count change only updates the text and the
 * material's fill. WinDialog reads curCollectItemInfo through ins to learn which place a win
 * earns.
 */
namespace Quayside.Game;

/// <summary>Shows the place that this level earns, and fills its picture with colour as the travellers board.</summary>
public sealed class CollectItemShower : Component
{
    private const float PictureWidth = 400;

    public static CollectItemShower? ins;

    public UiImage icon = null!;
    public UiText nameText = null!;
    public UiText progressText = null!;
    public (string area, string place)? curCollectItemInfo;

    public void OnClick() => Dialog.Open<CollectDialog>();

    protected override void OnCreate() => ins = this;

    protected override void OnEnabled()
    {
        PlayerData.ins.curLevel.On(OnLevelChange);
        TravellerController.ins.LeftTravellerCount.On(OnLeftTravellerCountChange);
    }

    protected override void OnDisabled()
    {
        PlayerData.ins.curLevel.Off(OnLevelChange);
        TravellerController.ins.LeftTravellerCount.Off(OnLeftTravellerCountChange);
    }

    protected override void OnDestroyed()
    {
        // A newer instance may have taken over ins, and must keep it.
        if (ins == this)
            ins = null;
    }

    private void OnLevelChange(int level) => ShowTarget().Done();

    private async Promise ShowTarget()
    {
        var target = curCollectItemInfo = DataMgr.GetCurCollectItem();
        if (target is not var (area, place))
        {
            icon.Enabled = nameText.Enabled = progressText.Enabled = false;
            return;
        }

        var picture = await CollectItem.TryLoadPicture(area, place);
        // Another level change during the load may have set a new target, and this older call must
        // not overwrite its view.
        if (!Exists || target != curCollectItemInfo)
            return;
        nameText.Text = place;
        nameText.Enabled = true;
        icon.Enabled = progressText.Enabled = picture is not null;
        if (picture is null)
            return;
        icon.Sprite = picture;
        // Fixes the width and keeps the proportions: 800 by 600 becomes 400 by 300.
        icon.Box.Size = picture.Rect.Size * (PictureWidth / picture.Rect.Width);
        // Counts that came while the icon was disabled were dropped, so the present one is applied
        // here.
        OnLeftTravellerCountChange(TravellerController.ins.LeftTravellerCount.Value);
    }

    private void OnLeftTravellerCountChange(int count)
    {
        if (!icon.Enabled)
            return;
        var total = TravellerController.ins.CurLevelMaxTravellerCount;
        var boarded = total - count;

        // Rounded up in whole numbers: in floating point, 3 of 10 would come out as 31%.
        progressText.Text = $"{(total > 0 ? (100 * boarded + total - 1) / total : 0)}%";
        // The fill is not rounded as the text is: 1 of 3 boarded reads 34% but fills to 0.333.
        icon.Material?.SetFloat(CollectItem.LightProgress, total > 0 ? (float)boarded / total : 0);
    }
}
