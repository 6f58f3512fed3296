namespace Quayside.Game;

/// <summary>The game's one door to the platform: login, logout, policy pages, advertisements, sharing and quitting.</summary>
public static class SDK
{
    private const string LoginSucceeded = "0";

    public static void Init() => AndroidBridge.Init();

    public static async Promise<bool> Login()
    {
        var code = await AndroidBridge.Login();
        if (code == LoginSucceeded)
        {
            Log.Info($"{AndroidBridge.LogTag}Login success");
            return true;
        }

        Log.Info($"{AndroidBridge.LogTag}login fail ");
        Log.Error($"login fail code is :{code}");
        return false;
    }

    public static Promise Logout() => AndroidBridge.Logout();

    public static void ShowPrivacy()
    {
        Log.Info($"{AndroidBridge.LogTag}ShowPrivacy");
        AndroidBridge.ShowPrivacy();
    }

    public static void ShowAgreement() => AndroidBridge.ShowAgreement();

    /// <summary>Plays an advertisement. The caller hears of it only if the reward is earned.</summary>
    public static void ShowRewardAd(Action? successCall)
    {
        Play().Done();

        async Promise Play()
        {
            var earned = await AndroidBridge.ShowRewardAd();
            Log.Info($"{AndroidBridge.LogTag}ShowRewardAd={earned}");
            if (earned)
                successCall?.Invoke();
        }
    }

    /// <summary>Succeeds at once; the host is not involved.</summary>
    public static void Share(Action? successCall = null) => successCall?.Invoke();

    /// <summary>Quits without telling the host.</summary>
    public static void Exit() => Runtime.Current.Quit();
}
