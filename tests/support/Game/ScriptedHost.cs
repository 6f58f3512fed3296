using Quayside.Game;

namespace Quayside.Testing;

/// <summary>A host that grants, refuses, delays or withholds its answers as a test tells it to.</summary>
public sealed class ScriptedHost : IHostActivity
{
    private readonly Queue<(string Type, string Info)> _withheld = new();

    /// <summary>The methods that the game has called, in order.</summary>
    public List<string> Calls { get; } = [];

    public string LoginCode { get; set; } = "0";

    public bool GrantsRewards { get; set; } = true;

    public float DelaySeconds { get; set; }

    /// <summary>While set, answers are kept back until <see cref="Answer"/>.</summary>
    public bool Silent { get; set; }

    public static void Send(string message) =>
        Host.Send(nameof(AndroidBridge), nameof(AndroidBridge.ReceiveMsgFromAndroid), message);

    public void Call(string method, params string[] arguments)
    {
        Calls.Add(method);
        (string Type, string Info)? answer = method switch
        {
            "Login" => ("LoginResult", LoginCode),
            "Logout" => ("LogoutFinish", ""),
            "ShowRewardAd" => ("RewardAdResult", GrantsRewards ? "true" : "false"),
            _ => null,
        };
        if (answer is not { } reply)
            return;
        if (Silent)
            _withheld.Enqueue(reply);
        else if (DelaySeconds > 0)
            Wait.Seconds(DelaySeconds).Then(() => Send(reply));
        else
            Send(reply);
    }

    /// <summary>Sends the answers that were kept back.</summary>
    public void Answer()
    {
        while (_withheld.TryDequeue(out var reply))
            Send(reply);
    }

    private static void Send((string Type, string Info) reply) => Send($$"""{"type":"{{reply.Type}}","info":"{{reply.Info}}"}""");
}
