namespace Quayside.Engine.Tests;

public sealed class AssetStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Queue<int> _delays = new();
    private readonly EngineRig _rig;

    public AssetStoreTests() => _rig = new EngineRig(new RuntimeOptions
    {
        KeyedAssets = new AssetCatalog(new FolderSource(_folder.PathOf("store"))).Add("a", () => new Material())
            .Add("b", () => new Material()),
        LoadDelay = () => _delays.TryDequeue(out var frames) ? frames : 0,
    });

    public void Dispose()
    {
        _rig.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Loads_finish_in_the_order_asked_and_only_a_repeat_at_once()
    {
        var finished = new List<string>();
        Load("a");
        _rig.Step();
        Load("a");
        _delays.Enqueue(3);
        Load("b");
        Load("a");

        _rig.Step(6);

        Assert.Equal(["a@1", "a@1", "b@5", "a@5"], finished);

        void Load(string address) =>
            Assets.Keyed.LoadAsync<Material>(address).Then(() => finished.Add($"{address}@{Clock.Frame}"));
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("deep/../../secret.txt")]
    [InlineData("../store-next-door/secret.txt")]
    [InlineData("{folder}/secret.txt")]
    [InlineData("a\0.txt")]
    public void An_address_never_leaves_the_root(string address)
    {
        Array.ForEach(["secret.txt", "store-next-door/secret.txt", "store/deep/own.txt"], file => _folder.Write(file, "text"));

        Assert.Null(Assets.Keyed.Find<TextFile>(address.Replace("{folder}", _folder.Path)));
        Assert.NotNull(Assets.Keyed.Find<TextFile>("deep/own"));
    }

    [Fact]
    public void Texts_are_read_afresh_without_their_byte_order_mark()
    {
        _folder.Write("store/level.json", "old");
        Assets.Keyed.Load<TextFile>("level.json");
        _folder.Write("store/level.json", "\uFEFF新");

        Assert.Equal("新", _rig.Await(Assets.Keyed.LoadAsync<TextFile>("level.json")).Text);
    }

    [Theory]
    [InlineData("missing.png", "no such asset")]
    [InlineData("cut.png", "not a whole PNG")]
    [InlineData("wide.png", "it is 4097 × 2 pixels, more than 4096 a side")]
    [InlineData("tall.png", "it is 1 × 30000 pixels, more than 4096 a side")]
    [InlineData("a", "not a Texture")]
    public void A_failed_load_names_address_and_reason_and_holds_up_no_other(string address, string reason)
    {
        AtomicFile.Write(_folder.PathOf("store/cut.png"), new Texture(4, 4).EncodePng().AsSpan(..^8));
        AtomicFile.Write(_folder.PathOf("store/wide.png"), BlankPng.Make(4097, 2));
        AtomicFile.Write(_folder.PathOf("store/tall.png"), BlankPng.Make(1, 30000));
        var failing = Assets.Keyed.LoadAsync<Texture>(address);

        _rig.Await(Assets.Keyed.LoadAsync<Material>("b"));

        Assert.Equal(address, Assert.IsType<AssetException>(failing.Failure).Address);
        Assert.Contains(reason, failing.Failure.Message);
    }

    [LinuxTheory]
    [InlineData("level.json", OddFile.Pipe, "it is not a regular file")]
    [InlineData("level.json", OddFile.Endless, "it is not a regular file")]
    [InlineData("level.json", OddFile.TooLong, "it is larger than 1 MiB")]
    [InlineData("picture.png", OddFile.TooLong, "it is larger than 16 MiB")]
    [InlineData("sound.mp3", OddFile.TooLong, "it is larger than 32 MiB")]
    public void A_file_that_is_no_regular_file_of_a_sane_size_fails_its_load_with_the_reason(
        string address, OddFile kind, string reason)
    {
        OddFiles.Make(_folder.PathOf($"store/{address}"), kind);

        var failing = Assets.Keyed.LoadAsync<object>(address);
        _rig.Step();

        Assert.Equal($"Cannot load {address}: {reason}", Assert.IsType<AssetException>(failing.Failure).Message);
    }

    [LinuxFact]
    public void A_link_to_a_file_is_read_as_the_file()
    {
        var file = _folder.Write("elsewhere/level.json", "linked");
        Directory.CreateDirectory(_folder.PathOf("store"));
        File.CreateSymbolicLink(_folder.PathOf("store/level.json"), file);

        Assert.Equal("linked", Assets.Keyed.Load<TextFile>("level.json").Text);
    }
}
