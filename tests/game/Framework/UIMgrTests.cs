/*
 * Drives the static UIMgr on a small canvas and checks which screens end up visible, in what order
 * and with which callbacks. The constructor puts one manager on the canvas and registers templates
 * under the keys that shows ask for. A first show only begins a load, which a later Step
 * completes, whereas a screen loaded before is shown within the call; many cases turn on that
 * difference. Results are read from Visible, from the notes that callbacks leave and from the log.
 */
namespace Quayside.Game.Tests;

public sealed class UIMgrTests : FrameworkRig
{
    private const string NothingShown = "ui界面全部关闭，当前没有显示的ui界面";

    private readonly UIMgr _ui = new()
    {
        boardPaNode = new UiNode("boards"),
        dialogPaNode = new UiNode("dialogs"),
        labelPaNode = new UiNode("labels"),
        UIMask = new UiNode("mask"),
        blackMask = new UiImage(),
    };

    public UIMgrTests()
    {
        // The manager sits on the canvas node itself, so _ui.Node is the canvas: destroying it
        // removes the manager, and scaling it changes the unit of canvas positions.
        AddCanvas(_ui.boardPaNode, _ui.dialogPaNode, _ui.labelPaNode).Add(_ui);
        Register<Menu>();
        Register<Play>();
        Register<Shop>();
        Register<Help>();
        Register<Bubble>();

        void Register<T>()
            where T : BaseUI, new() =>
                Keyed.AddTemplate($"UI/{typeof(T).Name}.prefab", () => new UiNode(typeof(T).Name).With(new T()));
    }

    /// <summary>From the bottom to the top.</summary>
    private static IEnumerable<string> Visible =>
        Scenes.All<BaseUI>().Where(screen => screen.IsRunning).Select(screen => screen.Node.Name);

    [Fact]
    public void A_board_replaces_everything_and_a_known_one_is_prepared_before_it_is_seen()
    {
        UIMgr.ShowBoard<Menu>(NoteShown);
        Assert.Null(UIMgr.CurBoard);
        Step();
        UIMgr.ShowBoard<Play>(NoteShown);
        UIMgr.ShowDialog<Shop>(NoteShown);
        Step();
        Assert.Equal(["Play", "Shop"], Visible);
        Assert.True(UIMgr.IsCurBoardIs(typeof(Play)) && UIMgr.IsCurDialogIs(typeof(Shop)));

        // Showing the current board again closes the dialog above it but runs no callback, hence
        // no second Play note.
        UIMgr.ShowBoard<Play>(NoteShown);
        Assert.Equal(["Play"], Visible);
        // Menu was loaded before, so no Step is needed, and its callback runs while the node is
        // still hidden. That gives the last note, "Menu hidden", where the first show gave "Menu
        // visible".
        UIMgr.ShowBoard<Menu>(NoteShown);

        Assert.Equal(["Menu"], Visible);
        Assert.Equal(["Menu visible", "Play visible", "Shop visible", "Menu hidden"], Notes);
        Assert.Null(UIMgr.CurDialog);
    }

    [Fact]
    public void Dialogs_close_from_the_top_and_leave_what_lies_below_alone()
    {
        UIMgr.ShowBoard<Menu>(NoteShown);
        UIMgr.ShowDialog<Shop>(NoteShown);
        UIMgr.ShowDialog<Help>();
        Step();

        UIMgr.CloseUI();
        Assert.Equal(["Menu", "Shop"], Visible);
        UIMgr.CloseAllUI();
        UIMgr.CloseUI();

        Assert.Empty(Visible);
        Assert.Equal(["Menu visible", "Shop visible"], Notes);
        Assert.Equal(["已显示界面，无需重复显示：UI/Shop.prefab", NothingShown, NothingShown], Log.Warnings);
    }

    /// <summary>
    /// With 0 frames the second show meets a load in progress, with 1 a finished one. Either way
    /// the two shows share a node but count as two entries, and the first callback is kept: it runs
    /// twice, the second never.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_dialog_shown_twice_has_one_node_and_needs_two_closes_whether_or_not_it_had_loaded(int framesBetween)
    {
        UIMgr.ShowDialog<Shop>(_ => Notes.Add("first"));
        Step(framesBetween);
        UIMgr.ShowDialog<Shop>(_ => Notes.Add("second"));
        Step();
        Assert.Single(Scenes.All<Shop>());

        UIMgr.CloseUI();
        Assert.Equal(["Shop"], Visible);
        UIMgr.CloseUI();

        Assert.Empty(Visible);
        Assert.Equal(["first", "first"], Notes);
    }

    [Theory]
    [InlineData("closed", new string[0])]
    [InlineData("cleared", new string[0])]
    [InlineData("replaced", new[] { "Play" })]
    [InlineData("closed and shown again", new[] { "Shop" })]
    public void A_show_that_was_overtaken_while_loading_comes_to_nothing(string how, string[] visible)
    {
        // No Step lies between this show and what overtakes it, so the load is still pending.
        UIMgr.ShowDialog<Shop>(NoteShown);
        Action overtake = how switch
        {
            "cleared" => UIMgr.Clear,
            "replaced" => () => UIMgr.ShowBoard<Play>(),
            _ => UIMgr.CloseUI,
        };
        overtake();
        // This show passes no callback, so a visible Shop without notes proves that the callback
        // of the first show was dropped.
        if (how == "closed and shown again")
            UIMgr.ShowDialog<Shop>();

        Step(3);

        Assert.Equal(visible, Visible);
        Assert.Empty(Notes);
    }

    [Fact]
    public void A_dialog_that_arrives_late_stays_under_one_opened_over_it()
    {
        UIMgr.ShowDialog<Help>();
        Step();
        UIMgr.CloseUI();

        // Help is known and opens at once, while Shop, asked for first, arrives a frame later and
        // must still be placed beneath it.
        UIMgr.ShowDialog<Shop>();
        UIMgr.ShowDialog<Help>();
        Step();

        Assert.Equal(["Shop", "Help"], Visible);
    }

    [Fact]
    public void A_dialog_may_close_itself_in_its_callback_new_or_known()
    {
        for (var show = 0; show < 2; show++)
        {
            UIMgr.ShowDialog<Shop>(_ => UIMgr.CloseUI());
            Step();
            Assert.Empty(Visible);
        }
    }

    [Fact]
    public void A_missing_or_scriptless_template_is_logged_and_the_stack_goes_on()
    {
        // Replaces the constructor's template with a node that carries no BaseUI; TipLabel has no
        // template at all. Neither show may run its callback or stay behind as the current dialog.
        Keyed.AddTemplate("UI/Help.prefab", () => new UiNode("bare"));
        UIMgr.ShowDialog<Help>(NoteShown);
        UIMgr.ShowDialog<TipLabel>(NoteShown);
        Step();
        Assert.Equal("ui界面预制没有绑定ui脚本", Log.Errors[0]);
        Assert.Contains("UI/TipLabel.prefab", Log.Errors[1]);
        Assert.Null(UIMgr.CurDialog);

        UIMgr.ShowBoard<Menu>(NoteShown);
        Step();

        Assert.Equal(["Menu visible"], Notes);
    }

    [Fact]
    public void A_closed_label_is_reused_once_at_the_new_place()
    {
        var labels = new List<Bubble>();
        UIMgr.ShowLabel<Bubble>(labels.Add);
        Step();
        UIMgr.CloseLabel<Bubble>(labels[0].RectTrans);
        // Closing the same label again must not pool it twice, or both shows below would receive
        // labels[0].
        UIMgr.CloseLabel<Bubble>(labels[0].RectTrans);
        Assert.Empty(Visible);

        UIMgr.ShowLabel<Bubble>(labels.Add, _ui.boardPaNode, new Vector3(3, 4, 0));
        UIMgr.ShowLabel<Bubble>(labels.Add);

        Assert.Same(labels[0], labels[1]);
        Assert.Equal((_ui.boardPaNode, new Vector3(3, 4, 0)), (labels[1].Node.Parent, labels[1].Node.LocalPosition));
        Assert.Equal(_ui.labelPaNode, labels[2].Node.Parent);
        Assert.Equal(["Bubble", "Bubble"], Visible);
    }

    [Fact]
    public void A_label_still_loading_does_not_outlive_a_clear_or_its_parent()
    {
        UIMgr.ShowLabel<Bubble>(NoteShown);
        UIMgr.Clear();
        UIMgr.ShowLabel<Bubble>(NoteShown, _ui.boardPaNode);
        _ui.boardPaNode.DestroyNow();

        Step();

        Assert.Empty(Visible.Concat(Notes).Concat(Log.Errors));
    }

    [Fact]
    public void Without_a_manager_in_the_scene_shows_do_nothing()
    {
        _ui.Node.DestroyNow();

        UIMgr.ShowBoard<Menu>(NoteShown);
        UIMgr.ShowDialog<Shop>(NoteShown);
        UIMgr.ShowLabel<Bubble>(NoteShown);
        UIMgr.CloseUI();
        Step();

        Assert.Empty(Notes.Concat(Log.Errors).Concat(Log.Warnings));
    }

    [Fact]
    public void The_black_mask_fades_or_without_tweens_switches_at_once()
    {
        // The flag concerns the scene behind the mask: true fades the mask out, to 0.5 and then 0
        // over two frames, and lets the pointer through at once; false makes it opaque and
        // blocking.
        UIMgr.SwitchBlackMask(show: true, 2 * Frame, Note("shown"));
        Assert.False(_ui.blackMask.CatchesPointer);
        Assert.Equal([0.5f, 0], Trace(2, () => _ui.blackMask.Colour.A));

        // With the managers gone there are no tweens, so mask and callback must be done within the
        // call, without a Step.
        Managers.DestroyNow();
        UIMgr.SwitchBlackMask(show: false, 1, Note("covered"));

        Assert.Equal((true, 1), (_ui.blackMask.CatchesPointer, _ui.blackMask.Colour.A));
        Assert.Equal(["shown", "covered"], Notes);
    }

    [Fact]
    public void A_tip_grows_stays_fades_and_closes_through_a_clear_of_the_tweens()
    {
        Keyed.AddTemplate("UI/TipLabel.prefab", () =>
        {
            var label = new TipLabel { panel = new UiNode("panel"), panelImage = new UiImage(), descText = new UiRichText() };
            return new UiNode("tip").With(label).AddChildren(label.panel);
        });
        FrameTime = SixtiethOfASecond;
        UIMgr.ShowTip("暂时没有停泊位", posY: 350);
        RunFor(1);
        // Drops the running tweens midway; the tip must still fade out and close, between 1.4 and
        // 1.5 seconds.
        TweenMgr.ins.Clear();
        var tip = Assert.Single(Scenes.All<TipLabel>());
        Assert.Equal((Vector3.One, 350, 0.6f), (tip.panel.LocalScale, tip.panel.AnchorOffset.Y, tip.panelImage.Colour.A));

        RunUntil(() => !tip.IsRunning);

        Assert.InRange(Clock.Time, 1.4, 1.5);
        Assert.Equal((0, 0), (tip.panelImage.Colour.A, tip.descText.Colour.A));
    }

    [Fact]
    public void Canvas_positions_are_measured_from_the_centre_in_units_of_the_root()
    {
        AddMainCamera().ViewHalfHeight = 9.6f;
        _ui.Node.LocalScale = new Vector3(2);

        // The expected numbers rest on a half screen of 540 by 960. A world unit is 960 / 9.6 =
        // 100 pixels, halved by the root's scale of 2, so (1, -2, 6) becomes (50, -100, 3). The
        // bottom left corner is (-270, -480), and the offset (1, 2) makes it (-269, -478).
        AssertNear(new Vector3(50, -100, 3), Tool.WorldPosToCanvasPos(new Vector3(1, -2, 6)));
        Assert.Equal(new Vector2(-269, -478), Tool.ScreenPosToCanvasPos(Vector2.Zero, new Vector2(1, 2)));
        Assert.Equal(new Vector2(-269, 482), Tool.GetCanvasLeftTopPos(new Vector2(1, 2)));
    }

    private void NoteShown(BaseUI screen) => Notes.Add($"{screen.Node.Name} {(screen.IsRunning ? "visible" : "hidden")}");

    private sealed class Menu : BaseUI;

    private sealed class Play : BaseUI;

    private sealed class Shop : BaseUI;

    private sealed class Help : BaseUI;

    private sealed class Bubble : BaseUI;
}
