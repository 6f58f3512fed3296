/*
 * Checks tweens through TweenMgr.ins, from single moves, fades and turns to loops, sequences and
 * the ease functions. A test adds tweens, steps the game, and compares the traced values frame by
 * frame. Durations are given in multiples of Frame, so each expected value is a simple fraction of
 * the way. End calls leave notes, which show whether, when and in what order tweens ended. The
 * last test guards the frame loop against allocations.
 */
namespace Quayside.Game.Tests;

public sealed class TweenTests : FrameworkRig
{
    private static readonly Colour Red = new(1, 0, 0);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with a fresh
    /// node at the origin, with a scale of 1.
    /// </summary>
    private readonly Node _node;

    public TweenTests() => _node = AddNode();

    private static TweenMgr Tweens => TweenMgr.ins;

    [Fact]
    public void A_chained_move_starts_from_last_frames_pose_in_the_next_frame()
    {
        Tweens.AddMoveTween(
            _node, new Vector3(4, 0, 0), 2 * Frame, endCall: () => Tweens.AddMoveTween(_node, Vector3.Zero, 2 * Frame));

        // The second move is made in frame 2, but it starts from 2, the pose of frame 1, and not
        // from the 4 just reached. Half of the way from 2 to 0 gives 1 in frame 3.
        Assert.Equal([2, 4, 1, 0, 0], Trace(5, () => _node.Position.X));
    }

    [Fact]
    public void An_overshoot_is_followed_by_moves_and_cut_by_everything_else()
    {
        var (element, sprite) = (new UiNode("element"), new SpriteView { Colour = Red });
        Tweens.AddMoveTween(_node, Vector3.UnitX, 1, Overshoot);
        Tweens.AddMoveTween(element, Vector2.UnitY, 1, Overshoot);
        Tweens.AddScaleTween(_node, new Vector3(3), 1, Overshoot);
        Tweens.AddFadeTween(sprite, 0.5f, 1, Overshoot);
        // The fade took its colour when it was added, so this white is overwritten by red with the
        // new alpha.
        sprite.Colour = Colour.White;

        Step();

        // An ease of 2 carries a move from 0 towards 1 on to 2. The scale from 1 to 3 would reach
        // 5 the same way, but is held at 3, and the fade at 0.5.
        Assert.Equal((2, 2, 3), (_node.Position.X, element.AnchorOffset.Y, _node.LocalScale.X));
        Assert.Equal(Red.WithAlpha(0.5f), sprite.Colour);

        static float Overshoot(float t) => 2;
    }

    [Fact]
    public void Moves_keep_to_the_space_that_they_are_given()
    {
        var (local, world, curved) = (new Node("local"), new Node("world"), new Node("curved"));
        AddNode(new Vector3(10, 0, 0)).AddChildren(local, world, curved);
        Tweens.AddTween(new LocalMoveTweenV3(local, new Vector3(2, 0, 0), 2 * Frame));
        Tweens.AddMoveTween(world, new Vector3(2, 0, 0), 2 * Frame);
        Tweens.AddTween(new BezierMoveTweenV3(curved, new Vector3(2, 4, 0), new Vector3(4, 0, 0), 2 * Frame, isLocal: true));

        Step();

        // After half the time the local move stands at 1 under a parent at 10, hence 11. The world
        // move goes from 10 to 2 and stands at 6.
        Assert.Equal((11, 6), (local.Position.X, world.Position.X));
        // Halfway, the curve weighs start, control and end by 1/4, 1/2 and 1/4. That gives (2, 2,
        // 0) in the parent's space and (12, 2, 0) in the world.
        AssertNear(new Vector3(12, 2, 0), curved.Position);
    }

    [Fact]
    public void Turns_do_not_wrap_and_a_turn_round_an_axis_uses_all_of_its_last_frame()
    {
        var (pointed, carried) = (AddNode(), AddNode(Vector3.UnitZ));
        Tweens.AddRotateTween(_node, new Vector3(0, 350, 0), new Vector3(0, 10, 0), 4 * Frame);
        Tweens.AddRotateForwardTween(pointed, Vector3.UnitX, 4 * Frame);
        Tweens.AddRotateAroundTween(carried, Vector3.Zero, Vector3.UnitY, 67.5f, 1.5f * Frame);

        Step(2);

        // From 350 to 10 the angle runs down through 180 instead of crossing 0.
        AssertNear(new Vector3(0, 180, 0), _node.Euler);
        AssertNear(new Vector3(0, 45, 0), pointed.Euler);
        // The turn makes 45 degrees a frame. Its second frame is needed only by half but is used
        // whole, so the node ends at 90 degrees and not at 67.5.
        AssertNear(Vector3.UnitX, carried.Position);
    }

    [Fact]
    public void Without_duration_every_tween_ends_on_its_value_even_in_a_frame_without_length()
    {
        var (carried, image, material, value) = (AddNode(Vector3.UnitZ), new UiImage(), new Material(), 1f);
        Tweens.AddMoveTween(_node, Vector3.One, 0, endCall: Note("move"));
        Tweens.AddScaleTween(_node, Vector3.Zero, 0, endCall: Note("scale"));
        Tweens.AddRotateAroundTween(carried, Vector3.Zero, Vector3.UnitY, 90, 0, endCall: Note("around"));
        Tweens.AddFadeTween(this, material, 0.5f, 0, endCall: Note("material"));
        // Alpha is read inside the end call, so the final value has to be written before the call
        // is made.
        Tweens.AddFadeUITween(image, 0, 0, endCall: () => Notes.Add($"alpha {image.Colour.A}"));
        Tweens.AddTween(
            new LerpTween<float>(this, 1, 0, 0, v => value = v, GameConst.valueLerpFunc, () => Notes.Add($"value {value}")));

        // The frame has no length, so progress worked out as time over duration would be 0 / 0.
        // The tweens must still reach their ends in this one step.
        Runtime.Step(0);

        Assert.Equal(["move", "scale", "around", "material", "alpha 0", "value 0"], Notes);
        Assert.Equal((Vector3.One, Vector3.Zero, 0.5f), (_node.Position, _node.LocalScale, material.Colour.A));
        AssertNear(Vector3.UnitX, carried.Position);
    }

    [Fact]
    public void Removed_tweens_make_no_end_call_and_a_clear_spares_those_marked()
    {
        var single = new DelayTween(null, Frame, Note("deleted"));
        Tweens.AddTween(single);
        Tweens.AddDelayTween(_node, Frame, Note("by target"));
        Tweens.AddDelayTween(this, Frame, Note("other target"));
        Tweens.AddDelayTween(this, 2 * Frame, Note("cleared"));
        Tweens.AddTween(new DelayTween(this, 2 * Frame, Note("marked")) { ignoreClear = true });

        Tweens.DelTween(single);
        Tweens.DelTweenByTarget(_node);
        Step();
        // One frame has passed, so the two tweens of two frames are still under way. Clear drops
        // the plain one, and ignoreClear carries the other through to its end.
        Tweens.Clear();
        Step(2);

        Assert.Equal(["other target", "marked"], Notes);
    }

    [Fact]
    public void A_tween_that_fails_is_logged_once_and_one_without_a_target_ends_quietly()
    {
        Tweens.AddMoveTween(_node, Vector3.One, 2 * Frame, endCall: Note("destroyed"));
        Tweens.AddMoveTween(null, Vector3.One, Frame, endCall: Note("absent"));
        Tweens.AddBlinkTween(null, 1, 0, Frame, 1, endCall: Note("absent sprite"));
        Tweens.AddDelayTween(this, Frame, NoteFrame("behind"));
        _node.DestroyNow();

        Step(4);

        // Four steps give one error, so the failed tween is removed after its first throw. The
        // tweens with a null target add neither errors nor end calls, and the one added last still
        // ends on time.
        Assert.Contains("'node' was destroyed", Assert.Single(Log.Errors));
        Assert.Equal(["behind@1"], Notes);
    }

    /// <summary>
    /// A YOYO loop is a full way there and back, four frames here, and a count of 0 acts like 1.
    /// Repet jumps to the start after an arrival, so a count of 1 gives two passes. None stays on
    /// the target after the first arrival, yet makes its end call only in frame 5.
    /// </summary>
    [Theory]
    [InlineData(MoveActionEnum.YOYO, 1, new float[] { 1, 2, 1, 0, 0 }, 4)]
    [InlineData(MoveActionEnum.YOYO, 0, new float[] { 1, 2, 1, 0, 0 }, 4)]
    [InlineData(MoveActionEnum.YOYO, 2, new float[] { 1, 2, 1, 0, 1, 2, 1, 0, 0 }, 8)]
    [InlineData(MoveActionEnum.Repet, 1, new float[] { 1, 2, 1, 2, 2 }, 4)]
    [InlineData(MoveActionEnum.None, 2, new float[] { 1, 2, 2, 2, 2, 2 }, 5)]
    public void A_looping_move_counts_its_arrivals(MoveActionEnum mode, int loops, float[] places, int endFrame)
    {
        Tweens.AddMoveYOYOTween(_node, Vector3.Zero, new Vector3(2, 0, 0), 2 * Frame, loops, mode, endCall: NoteFrame("end"));

        Assert.Equal(places, Trace(places.Length, () => _node.Position.X));
        Assert.Equal([$"end@{endFrame}"], Notes);
    }

    [Fact]
    public void Swings_without_a_count_go_on_and_a_frame_without_length_does_not_turn_them()
    {
        var (image, element, value) = (new UiImage(), new UiNode("element"), 0f);
        Tweens.AddScaleYOYOTween(_node, 1, 3, 2 * Frame, endCall: Note("end"));
        Tweens.AddColorYOYOTween(image, Colour.Black, Red, 2 * Frame);
        Tweens.AddMoveYOYOTween(element, Vector3.Zero, new Vector3(0, 8, 0), 2 * Frame);
        Tweens.AddTween(new YOYOTween<float>(this, 0, 4, 2 * Frame, v => value = v, GameConst.valueLerpFunc));
        // A full swing takes four frames, so 100 steps end where they began and the trace starts
        // on the way out. A turn caused by the empty frame would shift or reverse that pattern.
        Runtime.Step(0);
        Step(100);

        Assert.Equal(
            [(2, 0.5f, 4, 2), (3, 1, 8, 4), (2, 0.5f, 4, 2), (1, 0, 0, 0)],
            Trace(4, () => (_node.LocalScale.X, image.Colour.R, element.AnchorOffset.Y, value)));
        Assert.Empty(Notes);
    }

    /// <summary>
    /// A leg is one way between the two alphas and takes two frames. An even count therefore ends
    /// on the first value and an odd one on the second; 0 goes on without end and makes no end
    /// call.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0.5f, 0, 0.5f, 1, 1, 1, 1 }, 1)]
    [InlineData(3, new[] { 0.5f, 0, 0.5f, 1, 0.5f, 0, 0 }, 1)]
    [InlineData(0, new[] { 0.5f, 0, 0.5f, 1, 0.5f, 0, 0.5f }, 0)]
    public void A_blink_counts_its_legs(int legs, float[] alphas, int endCalls)
    {
        var (sprite, image) = (new SpriteView(), new UiImage());
        Tweens.AddBlinkTween(sprite, 1, 0, 2 * Frame, legs, endCall: Note("end"));
        Tweens.AddBlinkUITween(image, 1, 0, 2 * Frame, legs);

        // Zip pairs each alpha with itself, as sprite and image must show the same value in each
        // frame.
        Assert.Equal(alphas.Zip(alphas), Trace(alphas.Length, () => (sprite.Colour.A, image.Colour.A)));
        Assert.Equal(endCalls, Notes.Count);
    }

    [Fact]
    public void A_typewriter_ends_an_interval_after_its_last_character_unless_hurried()
    {
        var (label, hurried) = (new UiRichText(), new UiRichText());
        Tweens.AddTween(new TypewriterTween(label, "码头", 1.5f * Frame, endCall: NoteFrame("end")));
        var other = new TypewriterTween(hurried, "码头", 1, endCall: Note("hurried"));
        // This tween was never handed to the manager, so FinishNow has to work by itself. The
        // second call must not repeat the end call.
        other.FinishNow();
        other.FinishNow();

        // An interval of 1.5 frames takes two steps each time, because the excess is not carried
        // over. The characters appear in frames 2 and 4, and one more interval puts the end in
        // frame 6.
        Assert.Equal(["", "码", "码", "码头", "码头", "码头"], Trace(6, () => label.Text));
        Assert.Equal(["hurried", "end@6"], Notes);
        Assert.Equal("码头", hurried.Text);
    }

    [Fact]
    public void A_sequence_starts_each_tween_a_frame_after_the_last_and_waits_for_its_triggers()
    {
        var recipe = new SequenceData();
        recipe.Append(() => new ScaleTween(_node, new Vector3(3), 2 * Frame));
        recipe.AppendInterval(Frame);
        // The recipe holds factories, so this tween is made when its turn comes and starts from
        // the 3 left by the first. Its midpoint is then 5; made in advance, it would start from 1
        // and give 4.
        recipe.Append(() => new ScaleTween(_node, new Vector3(7), 2 * Frame));
        recipe.Insert(0, () => new CallTween(NoteFrame("at once")));
        recipe.Insert(6 * Frame, () => new CallTween(NoteFrame("late")));
        var sequence = Tweens.AddSequenceTween(recipe);
        // The sequence survives this although its inner tweens act on the node.
        Tweens.DelTweenByTarget(_node);

        Assert.Equal([2, 3, 3, 5, 7], Trace(5, () => _node.LocalScale.X));
        // The scaling is done after five frames, but the sequence is not finished until the late
        // trigger has gone off, two frames on.
        Assert.Equal(2, RunUntil(() => sequence.finish));
        Assert.Equal(["at once@2", "late@7"], Notes);
        Assert.Null(Tweens.AddSequenceTween(null));
        Assert.Throws<InvalidOperationException>(() => Tweens.AddSequenceTween(new SequenceData()));
    }

    [Theory]
    [InlineData("Quad", 0.0625f, 0.4375f, 0.125f)]
    [InlineData("Cubic", 0.015625f, 0.578125f, 0.0625f)]
    [InlineData("Quart", 0.003906f, 0.683594f, 0.03125f)]
    [InlineData("Quint", 0.000977f, 0.762695f, 0.015625f)]
    [InlineData("Sine", 0.07612f, 0.382683f, 0.146447f)]
    [InlineData("Expo", 0.005524f, 0.823223f, 0.015625f)]
    [InlineData("Circ", 0.031754f, 0.661438f, 0.066987f)]
    public void Each_family_of_eases_has_its_known_values(string family, float easeIn, float easeOut, float easeInOut)
    {
        foreach (var (name, atAQuarter) in new[] { ("In", easeIn), ("Out", easeOut), ("InOut", easeInOut) })
        {
            // The enum member is found by name, as in "InOutQuad", so renaming a member breaks
            // this test at run time only.
            var type = Enum.Parse<EaseUtils.EaseType>(name + family);
            AssertNear(
                new Vector3(0, atAQuarter, 1),
                new(EaseUtils.Ease(0, type), EaseUtils.Ease(0.25f, type), EaseUtils.Ease(1, type)));
        }

        // Each InOut curve is symmetric about its middle, so its value at 0.75 is 1 minus that at
        // 0.25. For Quad this is 1 - 0.125 = 0.875.
        Assert.Equal(1 - easeInOut, EaseUtils.Ease(0.75f, Enum.Parse<EaseUtils.EaseType>($"InOut{family}")), 1e-5f);
    }

    [Fact]
    public void The_back_eases_leave_the_range_and_scale_to_their_arguments()
    {
        AssertNear(
            new Vector3(-0.064137f, 1.087698f, 1.099682f),
            new Vector3(EaseUtils.BackIn(0.25f), EaseUtils.BackOut(0.5f), EaseUtils.BackInOut(0.75f)));
        // The time 2 of a duration of 4 is the same halfway point as 0.5 above; b is the start and
        // c the change, which gives about 12.175.
        Assert.Equal(10 + 2 * 1.087698f, EaseUtils.BackOut(2, b: 10, c: 2, d: 4), 1e-4f);
        // A type outside the enum falls back to returning the time unchanged.
        Assert.Equal(0.3f, EaseUtils.Ease(0.3f, (EaseUtils.EaseType)99));
    }

    [Fact]
    public void Running_tasks_tweens_and_counters_allocate_nothing()
    {
        var (counter, recipe) = (new Data<int>(0), new SequenceData());
        counter.On(_ => { });
        // The lengths of 100 seconds keep the sequence and the move from ending during the
        // measured frames. The scale swing with legs of one second does turn round in them.
        recipe.AppendInterval(100);
        recipe.Insert(100, () => new CallTween(null));
        Tweens.AddSequenceTween(recipe);
        Tweens.AddMoveTween(_node, Vector3.One, 100, EaseUtils.OutQuad);
        Tweens.AddScaleYOYOTween(_node, 1, 2, 1);
        TaskMgr.AddFrameLoopTask(0, () => counter.Value++, null);
        TaskMgr.WaitUntil(() => false);
        // These frames come before the first reading, so one-time costs such as first use and
        // growing lists are not counted.
        Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
