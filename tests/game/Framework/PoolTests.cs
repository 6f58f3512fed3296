/*
 * Checks the pool behind ResMgr: nodes are taken with Get or GetAsync, handed back with Put, and
 * wait under Managers for the next take. The constructor registers one builder under the same
 * address in both Keyed and BuiltIn, so a take finds its template by either route. Piece is a
 * probe that records its creation and the position it had when it was enabled. The last two tests
 * turn to the loading of single assets and to the AssetMgr registry.
 */
namespace Quayside.Game.Tests;

public sealed class PoolTests : FrameworkRig
{
    private const string Url = "piece";

    public PoolTests()
    {
        Keyed.AddTemplate(Url, Build);
        BuiltIn.AddTemplate(Url, Build);

        Node Build() => new Node(Url).With(new Piece());
    }

    [Fact]
    public void The_longest_waiting_object_is_taken_first_and_is_posed_before_it_is_enabled()
    {
        var (first, second) = (ResMgr.Get<Node>(Url, null, Vector3.One), ResMgr.Get<Node>(Url));
        Assert.Null(first.Parent);
        // Managers is moved off the origin to tell world from local space: once parented here,
        // first must still be at (1, 1, 1) and not at (6, 6, 6).
        Managers.Position = new Vector3(5, 5, 5);
        ResMgr.Put(Url, first);
        ResMgr.Put(Url, second);
        Assert.Equal((false, Managers, Vector3.One), (first.Active, first.Parent, first.Position));

        var parent = AddNode(new Vector3(10, 0, 0));
        // The local offset (0, 1, 0) under a parent at (10, 0, 0) gives (10, 1, 0). EnabledAt
        // holds that point only if parent and pose are set before the node is activated.
        var taken = ResMgr.Get<Piece>(Url, parent, Vector3.UnitY, new Vector3(0, 90, 0), new Vector3(2), isLocalPos: true);

        Assert.Equal((first, parent, new Vector3(10, 1, 0)), (taken.Node, first.Parent, taken.EnabledAt));
        AssertNear(Vector3.UnitX, first.Forward);
        Assert.Equal(new Vector3(2), first.LocalScale);
        // Value is read without a step, so a pooled node has to resolve the promise at once. This
        // take empties the pool, which is why the next Get must build a third node.
        Assert.Equal((second, Managers), (ResMgr.GetAsync<Node>(Url).Value, second.Parent));
        Assert.DoesNotContain(ResMgr.Get<Node>(Url), new[] { first, second });
        Assert.Null(ResMgr.Get<Camera>(Url));
    }

    [Fact]
    public void A_new_object_is_created_at_once_even_under_a_hidden_parent()
    {
        var hidden = Scenes.Add(new Node("hidden") { Active = false });

        var piece = ResMgr.Get<Piece>(Url, hidden);

        Assert.Equal((true, false, hidden), (piece.Created, piece.IsRunning, piece.Node.Parent));
    }

    [Fact]
    public void Entries_that_were_destroyed_meanwhile_are_replaced()
    {
        // ToList makes the three nodes once; a lazy query would take new ones at each enumeration.
        var pooled = Enumerable.Range(0, 3).Select(_ => ResMgr.Get<Node>(Url)).ToList();
        pooled.ForEach(node => ResMgr.Put(Url, node));
        Managers.DestroyNow();

        Node[] taken = [ResMgr.Get<Node>(Url, AddNode()), ResMgr.Get<Node>(Url), Await(ResMgr.GetAsync<Node>(Url))];

        Assert.All(taken, node => Assert.True(node.IsLive));
        Assert.Equal(["1111", "11"], Log.Infos);
    }

    [Fact]
    public void A_take_whose_parent_is_destroyed_during_the_load_gives_an_object_that_does_not_exist()
    {
        var parent = AddNode();
        var take = ResMgr.GetAsync<Piece>(Url, parent, Vector3.One);
        parent.DestroyNow();

        Assert.False(Await(take).Exists);
        // Managers as the only root shows that the late load left no orphan in the scene.
        Assert.Equal([Managers], Scenes.Roots);
    }

    [Fact]
    public void An_object_without_an_address_is_destroyed_and_so_are_those_cleared()
    {
        var nodes = Enumerable.Range(0, 4).Select(_ => ResMgr.Get<Node>(Url)).ToList();
        ResMgr.Put("", nodes[0]);
        ResMgr.Put(Url, null);
        ResMgr.Put(Url, nodes[1]);
        ResMgr.Put(Url, nodes[2]);
        ResMgr.Put("other", nodes[3]);

        ResMgr.Clear(Url, nodes[1]);
        Step();
        Assert.Equal([false, false, true, true], nodes.Select(node => node.Exists));
        // Clear was given nodes[1] and so spared nodes[2], which can still be taken. Being out of
        // the pool then saves it from ClearAll, while nodes[3], waiting under "other", is
        // destroyed.
        Assert.Same(nodes[2], ResMgr.Get<Node>(Url));

        ResMgr.ClearAll();
        Step();
        Assert.Equal([false, false, true, false], nodes.Select(node => node.Exists));
        Assert.Equal(["未找到资源存贮，直接销毁:piece"], Log.Warnings);
    }

    [Fact]
    public void Children_go_back_last_first_unless_excepted()
    {
        var parent = AddNode().AddChildren(new Node("a"), new Node("kept"), new Node("c"));

        // The callback runs for the excepted child too; the last argument only decides who stays.
        // As c is put back first, it is also the first to be taken again.
        parent.ResPutChildren(Url, child => Notes.Add(child.Name), child => child.Name == "kept");

        Assert.Equal(["c", "kept", "a"], Notes);
        Assert.Equal("kept", Assert.Single(parent.Children).Name);
        Assert.Equal("c", ResMgr.Get<Node>(Url).Name);
    }

    [Fact]
    public void A_missing_asset_gives_null_in_the_promise_form_and_fails_the_others()
    {
        Keyed.Add("picture", () => new Texture(64, 32));
        var failing = ResMgr.GetAsync<Node>("missing");

        Assert.Null(Await(ResMgr.AssetLoadByKey<Texture>("missing")));
        Assert.NotNull(Await(ResMgr.AssetLoadByKey<Texture>("picture")));
        Assert.Equal(["aa load missing", "aa load picture", "aa load successpicture"], Log.Infos);
        Assert.Equal(new Rect(0, 0, 64, 32), Await(ResMgr.LoadSpriteAsync("picture")).Rect);
        Assert.IsType<AssetException>(failing.Failure);
        Assert.Throws<AssetException>(() => ResMgr.Get<Node>("missing"));
        Assert.Null(ResMgr.ABLoad<Texture>("missing"));
    }

    [Fact]
    public void The_registry_matches_by_identity_and_counts_below_zero()
    {
        // new string makes an instance that equals the literal "k" without being the same
        // reference, so the lookup with the literal must find nothing.
        var (key, asset) = (new string('k', 1), new Material());
        AssetMgr.assetDatas.Add(new AssetMgr.AssetInfo(key, asset, 0));

        AssetMgr.ReleaseAsset(asset);

        Assert.Same(asset, AssetMgr.GetAsset<Material>(key));
        Assert.Null(AssetMgr.GetAsset<Material>("k"));
        // One release takes the count from 0 to -1 and leaves the entry in place. Index 0 relies
        // on an empty list at the start of the test.
        Assert.Equal(-1, AssetMgr.assetDatas[0].refCount);
    }

    private sealed class Piece : Component
    {
        public bool Created { get; private set; }

        public Vector3 EnabledAt { get; private set; }

        protected override void OnCreate() => Created = true;

        protected override void OnEnabled() => EnabledAt = Node.Position;
    }
}
