using System.Text;

namespace Quayside.Lan.Tests;

/// <summary>A running engine with an empty dispatcher. The test's thread plays the main thread.</summary>
public abstract class LanTest : IDisposable
{
    /// <summary>Only a failing test ever waits this long.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    protected EngineRig Rig { get; } = new();

    protected LogRecorder Logged => Rig.Log;

    /// <summary>What the handler of <see cref="HearAll"/> was given, in order.</summary>
    protected List<(ServerMsgEnum Type, string Body, bool IsAnswer, object? Context)> Heard { get; } = [];

    public virtual void Dispose()
    {
        Rig.Dispose();
        SocketInfoMgr.receiveMsgCallDict.Clear();
        SocketInfoMgr.serverMsgListenOnceDatas.Clear();
        MainThreadTaskQueue.ExecuteTasks();
        GC.SuppressFinalize(this);
    }

    protected static byte[] Hex(string bytes) => Convert.FromHexString(bytes.Replace(" ", ""));

    protected static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    protected static T Place<T>(T component)
        where T : Component => Scenes.Add(new Node("lan")).Add(component);

    protected void HearAll()
    {
        foreach (var type in Enum.GetValues<ServerMsgEnum>())
            SocketInfoMgr.AddServerMsgCallAction(type, (body, isAnswer, from) => Heard.Add((type, Text(body), isAnswer, from)));
    }

    /// <summary>Drains the main-thread queue until the socket threads have brought the condition about.</summary>
    protected void Until(Func<bool> condition)
    {
        var reached = SpinWait.SpinUntil(
            () =>
            {
                MainThreadTaskQueue.ExecuteTasks();
                return condition();
            },
            Patience);
        if (!reached)
            Assert.Fail($"Gave up waiting after:\n{string.Join('\n', [.. Logged.Errors, .. Logged.Infos.TakeLast(20)])}");
    }

    protected void UntilLogged(string line, int times = 1) => Until(() => Logged.Infos.Count(line.Equals) >= times);
}
