using Quayside.Game;

namespace Quayside.Desktop.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private const string SaveFolder = "/home/player/quayside";

    private readonly DesktopHost _host = new(SaveFolder, "levels.example");
    private readonly Receiver _game = new();
    private readonly EngineRig _rig = new(new RuntimeOptions
    {
        BuiltInAssets = new AssetCatalog(new FolderSource(Path.Combine(Repository.Content, "Resources"))),
    });

    public DesktopHostTests() => Scenes.KeepAcrossLoads(new Node(nameof(AndroidBridge)).With(_game));

    private static Vector2 CloseButton => Scenes.Find("CloseButton")!.Position.XY();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("Login", """{"type":"LoginResult","info":"0"}""")]
    [InlineData("Logout", """{"type":"LogoutFinish","info":""}""")]
    public void The_local_player_is_answered_between_frames(string method, string reply)
    {
        _host.Call(method);
        Assert.Empty(_game.Messages);

        _rig.Step();
        Assert.Equal([reply], _game.Messages);
    }

    [Fact]
    public void An_advertisement_rewards_after_its_countdown_even_across_a_change_of_scene()
    {
        _host.Call("ShowRewardAd");
        Scenes.Open("next", new SceneTemplate(() => []));

        _rig.RunFor(2.9f);
        Assert.True(UiCanvas.AnyModal);
        Assert.Empty(_game.Messages);

        _rig.RunFor(5);
        Assert.False(UiCanvas.AnyModal);
        Assert.Equal([Reward("true")], _game.Messages);
    }

    [Fact]
    public void Calls_wait_behind_a_page_and_each_gets_one_answer()
    {
        foreach (var method in new[] { "ShowPrivacy", "ShowRewardAd", "ShowRewardAd", "Logout" })
            _host.Call(method);
        _rig.RunFor(5);
        var words = string.Concat(Scenes.All<UiText>().Select(text => text.Text));
        Assert.Contains(SaveFolder, words);
        Assert.Contains("levels.example", words);
        Assert.Empty(_game.Messages);

        _rig.Tap(CloseButton);
        _rig.RunFor(1);
        _rig.Tap(CloseButton);
        _rig.RunFor(10);

        Assert.Equal([Reward("false"), Reward("true"), """{"type":"LogoutFinish","info":""}"""], _game.Messages);
        Assert.Empty(_rig.Log.Errors);
    }

    [Theory]
    [InlineData("https://player:hunter2@levels.example/", "https://***@levels.example/", "hunter2")]
    [InlineData(" https://player:hunter2@levels.example/", " https://***@levels.example/", "hunter2")]
    [InlineData("https://player:hun/ter2@levels.example/", "https://***@levels.example/", "ter2")]
    [InlineData("deploy:Ab3/xY+z@cdn.example.com", "***@cdn.example.com", "Ab3")]
    [InlineData("https://admin:2024#Summer@host.example", "https://***@host.example", "2024")]
    public void The_privacy_page_names_the_content_host_without_its_password(string host, string shown, string secret)
    {
        new DesktopHost(SaveFolder, host).Call("ShowPrivacy");
        _rig.RunFor(1);

        var words = string.Concat(Scenes.All<UiText>().Select(text => text.Text));
        Assert.Contains(shown, words);
        Assert.DoesNotContain(secret, words);
    }

    [Theory]
    [InlineData("https://admin:2024#Summer@host.example", "https://***@host.example")]
    [InlineData("http://levels.example/", "http://levels.example/")]
    public void The_privacy_page_says_in_both_languages_that_a_refused_content_host_is_asked_nothing(string host, string shown)
    {
        new DesktopHost(SaveFolder, host).Call("ShowPrivacy");
        _rig.RunFor(1);

        var words = string.Concat(Scenes.All<UiText>().Select(text => text.Text));
        Assert.Contains($"内容服务器的地址 {shown} 无法使用，游戏不会向它请求任何东西", words);
        Assert.Contains($"the content host {shown} is refused, so the game asks it nothing", words);
        Assert.DoesNotContain("每次登录", words);
        Assert.DoesNotContain("Each login asks", words);
    }

    private static string Reward(string info) => $$"""{"type":"RewardAdResult","info":"{{info}}"}""";

    private sealed class Receiver : Component
    {
        public List<string> Messages { get; } = [];

        public void ReceiveMsgFromAndroid(string message) => Messages.Add(message);
    }
}
