namespace Quayside.Game.Tests;

public sealed class BridgeTests : FrameworkRig
{
    private const string Tag = "Quillmoor_Tavrix::";

    public BridgeTests()
        : base(new RuntimeOptions { Host = new ScriptedHost() }) => SDK.Init();

    private ScriptedHost Host => (ScriptedHost)Runtime.Options.Host!;

    [Theory]
    [InlineData("0", true, "Login success")]
    [InlineData("00", false, "login fail ")]
    [InlineData(" 0", false, "login fail ")]
    public void Only_the_exact_code_logs_in(string code, bool success, string line)
    {
        Host.LoginCode = code;

        Assert.Equal(success, Await(SDK.Login()));
        Assert.Equal(
            [$$"""{{Tag}}ReceiveMsgFromAndroid+{"type":"LoginResult","info":"{{code}}"}""", $"{Tag}Login Finish", Tag + line],
            Log.Infos);
        Assert.Equal(success ? [] : [$"login fail code is :{code}"], Log.Errors);
    }

    [Fact]
    public void Replies_serve_the_calls_of_their_type_first_come_first_served()
    {
        Host.Silent = true;
        var logout = SDK.Logout();
        foreach (var name in new[] { "first", "second", "third", "fourth" })
            SDK.ShowRewardAd(Note(name));

        ScriptedHost.Send("""{"type":"RewardAdResult","info":"True"}""");
        ScriptedHost.Send("""{"type":"RewardAdResult","info":"true"}""");
        ScriptedHost.Send("""{"type":"RewardAdResult"}""");
        Step();
        Assert.Equal(["second"], Notes);
        Assert.True(logout.IsPending);

        Host.Answer();
        Step();
        Assert.Equal(["second", "fourth"], Notes);
        Assert.True(logout.IsResolved);
    }

    [Fact]
    public void Messages_that_answer_no_waiting_call_are_dropped()
    {
        Host.Silent = true;
        ScriptedHost.Send("""{"type":"LoginResult","info":"0"}""");
        Step();
        var login = SDK.Login();

        string[] noise =
        [
            "",
            "not json",
            "null",
            "[1]",
            "{}",
            """{"type":"loginresult","info":"0"}""",
            """{"type":"LoginResult","info":{}}""",
        ];
        Array.ForEach(noise, ScriptedHost.Send);
        Step(3);

        Assert.True(login.IsPending);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void One_receiver_outlives_scenes_and_repeated_starts()
    {
        Scenes.Open("next", new SceneTemplate(() => []));
        SDK.Init();

        Assert.Equal("AndroidBridge", Assert.Single(Scenes.Roots).Name);
        Assert.True(Await(SDK.Login()));
    }

    [Fact]
    public void Pages_reach_the_host_but_sharing_and_quitting_do_not()
    {
        SDK.ShowPrivacy();
        SDK.ShowAgreement();
        SDK.Share(Note("shared"));
        SDK.Exit();

        Assert.Equal(["ShowPrivacy", "ShowAgreement"], Host.Calls);
        Assert.Equal(["shared"], Notes);
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void Without_a_host_nothing_throws_waits_or_rewards()
    {
        using var rig = new EngineRig();
        GameStatics.Reset();

        SDK.Init();
        SDK.ShowPrivacy();
        SDK.ShowAgreement();
        SDK.ShowRewardAd(Note("reward"));

        Assert.StartsWith("callSdk\u00A0error:", rig.Log.Infos[0]);
        Assert.False(SDK.Login().Value);
        Assert.True(SDK.Logout().IsResolved);
        Assert.Equal(["login fail code is :-1"], rig.Log.Errors);
        Assert.Empty(Notes);
    }
}
