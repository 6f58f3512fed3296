namespace Quayside.Game;

public sealed partial class Boat
{
    private const float LookAgainDelay = 0.1f;

    /// <summary>The colour as played. A change writes it when its turn comes.</summary>
    [ValueChangeCall(nameof(RefreshBoat))]
    public ColorTypeEnum colorTypeEnum;

    /// <summary>Grey, with a question mark, until nothing is in the way.</summary>
    [ValueChangeCall(nameof(RefreshBoat))]
    public bool isHideColorType;

    private readonly TaskList changeTypeTaskList = new();
    private Boat? curFrontBoat;

    /// <summary>The colour that the boat will have when its queued changes are through.</summary>
    public ColorTypeEnum LatestColour { get; private set; }

    public bool IsChangeTypeTaskListRunning => changeTypeTaskList.IsRunning;

    public bool IsRightBoat(ColorTypeEnum colorTypeEnum) => this.colorTypeEnum == colorTypeEnum;

    /// <summary>Changes apply in the order asked, each when the one before has its material.</summary>
    public void ChangeType(ColorTypeEnum colorTypeEnum)
    {
        LatestColour = colorTypeEnum;
        changeTypeTaskList.AddTask(() => Paint(colorTypeEnum));
    }

    public void ChangeTypeInEditor(ColorTypeEnum colorTypeEnum)
    {
        LatestColour = colorTypeEnum;
        Paint(colorTypeEnum).Done();
    }

    /// <summary>Reveals a hidden colour, now or when the last boat in the way has set off.</summary>
    public void CheckHideFrontBoat()
    {
        curFrontBoat = CheckMoveObstacle()?.hitTrans.Get<Boat>();
        if (curFrontBoat is null)
            Reveal();
        else
            LookAgainAfter(curFrontBoat).Done();
    }

    /// <summary>The editor's hook for an edited colour. A boat needs nothing done.</summary>
    public void RefreshBoat()
    {
    }

    private async Promise LookAgainAfter(Boat front)
    {
        await _life.Bind(front.SetOff);
        await _life.Bind(TaskMgr.Delay(LookAgainDelay));
        curFrontBoat = null;
        if (isHideColorType)
            CheckHideFrontBoat();
    }

    private void Reveal()
    {
        isHideColorType = false;
        ChangeType(LatestColour);
        topSign?.Init(seatCount, TopSignEnum.Arrow);
    }

    private async Promise Paint(ColorTypeEnum colour)
    {
        if (!Exists)
            return;
        colorTypeEnum = colour;
        var material = await _life.Bind(ResMgr.AssetLoadByKeyAsync<Material>($"Boat{(isHideColorType ? "Grey" : colour)}Mat"));
        foreach (var view in model.InTree<MeshView>())
            view.Material = material;
    }
}
