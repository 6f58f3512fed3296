/*
 * Offers the prop that GameBoard passes to Init, which pauses the game and keeps the callback that
 * spends and applies the use. Watching the advertisement closes the dialog and runs that callback;
 * declining only resumes play.
 */
namespace Quayside.Game;

/// <summary>Describes a prop, and grants one use of it for an advertisement. The game is paused meanwhile.</summary>
public sealed class FreePropDialog : RewardDialog
{
    public UiImage titleImage = null!;
    public UiImage propImage = null!;
    public UiRichText descText = null!;

    /// <summary>By <see cref="PropEnum"/>.</summary>
    public Sprite[] titleSps = [];

    /// <summary>By <see cref="PropEnum"/>.</summary>
    public Sprite[] propSps = [];

    private Action? successCall;
    private PropEnum propType;

    public void Init(PropEnum propEnum, Action? successCall)
    {
        propType = propEnum;
        this.successCall = successCall;
        GameScene.ins.SetGameState(GameStateEnum.Pause);
        ShowPicture(titleImage, titleSps);
        ShowPicture(propImage, propSps);
        descText.Text = propEnum switch
        {
            PropEnum.Sort => "给游客重新排序，让停泊位的小船载客游走",
            PropEnum.Remove => "指定一个小船安排贵宾位置",
            _ => "给小船船随机换个颜色",
        };
    }

    public void OnClickADBtn() => WatchAdvertisement(() =>
    {
        PlayerData.ins.propUsed.Value++;
        Close();
        // Set before the callback, which moves on to the prop's own state; the other way round,
        // this would overwrite it.
        GameScene.ins.SetGameState(GameStateEnum.Gaming);
        successCall?.Invoke();
    });

    public void OnClickCloseBtn()
    {
        if (Close())
            GameScene.ins.ResumePlay();
    }

    private void ShowPicture(UiImage image, Sprite[] byProp)
    {
        // The enum's value is the index, so Remove takes the second sprite, and an array too short
        // for the prop throws.
        image.Sprite = byProp[(int)propType];
        image.FitToSprite();
    }
}
