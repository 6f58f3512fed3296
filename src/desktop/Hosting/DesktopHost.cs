using Quayside.Game;

namespace Quayside.Desktop;

/// <summary>
/// Stands in for the mobile application that embeds the game. It serves one call at a time: those that come while a page
/// is up wait their turn.
/// </summary>
/// <param name="saveFolder">Where the game keeps its files, for the privacy page.</param>
/// <param name="contentHost">The one host that the game may contact, if any.</param>
internal sealed class DesktopHost(string saveFolder, string? contentHost) : IHostActivity
{
    private const string LocalPlayerAccepted = "0";
    private const int AboveEveryScreen = 10_000;

    private readonly Queue<Action> _waiting = new();
    private UiNode? _page;

    public void Call(string method, params string[] arguments)
    {
        _waiting.Enqueue(method switch
        {
            "Login" => () => Answer(AndroidMsgTypeEnum.LoginResult, LocalPlayerAccepted),
            "Logout" => () => Answer(AndroidMsgTypeEnum.LogoutFinish, ""),
            "ShowRewardAd" => () => Open(AdvertisementPage.Build(EndAdvertisement)),
            "ShowPrivacy" => () => Open(DocumentPage.Build(Documents.Privacy(saveFolder, contentHost), ClosePage)),
            "ShowAgreement" => () => Open(DocumentPage.Build(Documents.Agreement, ClosePage)),
            "Exit" => Runtime.Current.Quit,
            _ => throw new MissingMethodException($"The desktop host has no method {method}."),
        });
        ServeWaiting();
    }

    private static void Answer(AndroidMsgTypeEnum type, string info) => Host.Send(
        nameof(AndroidBridge),
        nameof(AndroidBridge.ReceiveMsgFromAndroid),
        GameJson.Write(new AndroidMsgData { type = type.ToString(), info = info }));

    private void ServeWaiting()
    {
        while (_page is null && _waiting.TryDequeue(out var serve))
            serve();
    }

    private void Open(UiNode content)
    {
        _page = new UiNode(nameof(DesktopHost))
            .With(new UiCanvas { Order = AboveEveryScreen, Modal = true }).AddChildren(content);
        Scenes.KeepAcrossLoads(_page);
    }

    private void EndAdvertisement(bool watched)
    {
        Answer(AndroidMsgTypeEnum.RewardAdResult, watched ? "true" : "false");
        ClosePage();
    }

    private void ClosePage()
    {
        // At once, so that neither a second click nor the countdown can end the page again in this frame.
        _page?.DestroyNow();
        _page = null;
        ServeWaiting();
    }
}
