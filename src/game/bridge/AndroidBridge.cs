using System.Text.Json;

namespace Quayside.Game;

/// <summary>
/// The one channel to the host application: calls go out by method name, and JSON replies come back to the node of this
/// class's name. A call waits for its reply without a time limit; without a host it ends at once, with no success.
/// </summary>
public sealed class AndroidBridge : Component
{
    internal const string LogTag = "Quillmoor_Tavrix::";

    private const string NoHostCode = "-1";
    private const string RewardEarned = "true";

    private static readonly List<WaitAndroidData> waitAndroidDatas = [];
    private static IHostActivity? androidHelper;
    private static bool inited;

    /// <summary>Makes the receiver node the first time, and fetches the host's activity every time.</summary>
    public static void Init()
    {
        if (!inited)
            Scenes.Add(new Node(nameof(AndroidBridge)).With(new AndroidBridge()));
        inited = true;
        WithActivity(activity => androidHelper = activity);
    }

    /// <summary>The host's result code: "0" for success.</summary>
    public static async Promise<string?> Login()
    {
        if (androidHelper is null)
            return NoHostCode;
        var code = await Ask("Login", AndroidMsgTypeEnum.LoginResult);
        Log.Info($"{LogTag}Login Finish");
        return code;
    }

    public static async Promise Logout()
    {
        await Ask("Logout", AndroidMsgTypeEnum.LogoutFinish);
        Log.Info($"{LogTag}Logout Finish");
    }

    /// <summary>Whether the player earned the reward.</summary>
    public static async Promise<bool> ShowRewardAd() =>
        await Ask("ShowRewardAd", AndroidMsgTypeEnum.RewardAdResult) == RewardEarned;

    public static void ShowPrivacy() => androidHelper?.Call("ShowPrivacy");

    public static void ShowAgreement() => androidHelper?.Call("ShowAgreement");

    public static void Exit() => androidHelper?.Call("Exit");

    /// <summary>The example of a call with an argument.</summary>
    public static void Test() => WithActivity(activity => activity.Call("javaFuncName", "args"));

    /// <summary>Hands a reply to the oldest call that waits for its type. Any other message is dropped.</summary>
    public void ReceiveMsgFromAndroid(string msg)
    {
        Log.Info($"{LogTag}ReceiveMsgFromAndroid+{msg}");
        if (ReadReply(msg) is { } reply && waitAndroidDatas.Find(wait => !wait.geted && wait.typeStr == reply.type) is { } call)
            (call.info, call.geted) = (reply.info, true);
    }

    internal static void Reset()
    {
        waitAndroidDatas.Clear();
        (androidHelper, inited) = (null, false);
    }

    protected override void OnCreate() => Scenes.KeepAcrossLoads(Node);

    private static async Promise<string?> Ask(string method, AndroidMsgTypeEnum replyType)
    {
        if (androidHelper is null)
            return null;

        // Listed first, so that an answer given during the call finds its record.
        var wait = new WaitAndroidData(replyType.ToString());
        waitAndroidDatas.Add(wait);
        try
        {
            androidHelper.Call(method);
            await Wait.Until(() => wait.geted);
            return wait.info;
        }
        finally
        {
            waitAndroidDatas.Remove(wait);
        }
    }

    private static void WithActivity(Action<IHostActivity> use)
    {
        try
        {
            use(Host.Activity);
        }
        catch (Exception failure)
        {
            Log.Info($"callSdk\u00A0error:{failure.Message}");
        }
    }

    private static AndroidMsgData? ReadReply(string? msg)
    {
        try
        {
            return GameJson.Read<AndroidMsgData>(msg ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
