/*
 * Creates the album by listing the areas and queuing one task for each, which reads the area's
 * page, loads a CollectItem under itemPa and passes it the data.
 */
namespace Quayside.Game;

/// <summary>The album: a page for each area, built one after another when it is first opened.</summary>
public sealed class CollectDialog : Dialog
{
    private const float PageScale = 0.8f;

    public UiNode itemPa = null!;

    public void OnClickCloseBtn() => Close();

    public void Share() => SDK.Share(null);

    protected override void OnCreate() => BuildPages().Done();

    private async Promise BuildPages()
    {
        var pages = new TaskList();
        foreach (var area in await DataMgr.GetCollectDatas())
            pages.AddTask(() => AddPage(area.area));
    }

    private async Promise AddPage(string area)
    {
        // An unreadable page is left out without failing its task, and the dialog may be gone
        // after the wait.
        if (await CollectItem.TryLoadPage(area) is not { } data || !Exists)
            return;
        var page = await ResMgr.GetAsync<CollectItem>(PreEnum.CollectItem.GetStr(), itemPa);
        if (page is { Exists: true })
            page.Init(data, PageScale);
    }
}
