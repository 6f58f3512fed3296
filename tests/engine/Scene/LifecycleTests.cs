/*
 * Pins down the order in which the engine calls components, routines and scene loads. Probes write
 * each callback into the shared _notes, and TakeNotes joins and empties the list, so each
 * assertion covers only what happened since the last one. What has to happen at once is asserted
 * before the next Step, and what is put off is asserted after it.
 */
namespace Quayside.Engine.Tests;

public sealed class LifecycleTests : EngineRig
{
    private readonly List<string> _notes = [];

    /// <summary>
    /// A hundredth of a fixed step per frame, so the few frames of a test do not add up to a fixed
    /// step and no "fixed" turns up among the notes.
    /// </summary>
    public LifecycleTests() => FrameTime = Clock.FixedDelta / 100;

    [Fact]
    public void A_component_wakes_with_its_node_starts_once_and_is_destroyed_at_the_end_of_the_frame()
    {
        var node = new Node("node") { Active = false }.With(new Probe("", _notes));
        var parent = Scenes.Add(new Node("parent").AddChildren(node));
        Step();
        Assert.Empty(_notes);

        node.Active = true;
        Assert.Equal("create, enable", TakeNotes());
        Step();
        // Disabling and enabling through the parent are noted at once, and the frame between them
        // adds nothing. The steps further down show no second start.
        parent.Active = false;
        Step();
        parent.Active = true;
        Assert.Equal("start, step, late, disable, enable", TakeNotes());

        parent.Destroy();
        // Destroy only marks the node; it exists until the end of the next frame. The second of
        // the two steps shows that no callback follows "destroy".
        Assert.True(node.Exists);
        Step(2);
        Assert.Equal("step, late, disable, destroy", TakeNotes());
        Assert.False(node.Exists || node.Components[0].Exists);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_is_never_longer_than_a_tenth_of_a_second()
    {
        var probe = Scenes.Add(new Node("node")).Add(new Probe("", _notes));
        probe.StartRoutine(Routine());
        Wait.NextFrame().Then(() => _notes.Add("awaiting"));
        Runtime.Post(() => _notes.Add("posted"));

        // One and a half fixed steps of time hold one whole step, hence a single "fixed".
        Runtime.Step(1.5f * Clock.FixedDelta);
        Assert.Equal("create, enable, posted, start, fixed, step, awaiting, routine, late, drawn", TakeNotes());
        Runtime.Step(5);
        // Five seconds were asked for but only a tenth is taken. The count covers this step alone,
        // as TakeNotes emptied the list before it.
        Assert.Equal((0.1f, 5), (Clock.Delta, _notes.Count(note => note == "fixed")));

        IEnumerable<Pause> Routine()
        {
            yield return Pause.NextFrame;
            _notes.Add("routine");
            yield return Pause.EndOfFrame;
            _notes.Add("drawn");
        }
    }

    [Fact]
    public void A_scene_is_created_and_stepped_by_execution_order()
    {
        Node[] roots = [new Node("a").With(new Probe("a", _notes)), new Node("b").With(new EarlyProbe("b", _notes))];
        Scenes.Open("scene", new SceneTemplate(() => roots));
        Assert.Equal("b create, b enable, a create, a enable", TakeNotes());
        Step();
        Scenes.Add(new Node("c").With(new EarlyProbe("c", _notes)));
        // Drops the create and enable notes of c. Its start is still to come, and it runs before
        // any component is stepped.
        _notes.Clear();

        Step();

        Assert.Equal("c start, b step, c step, a step, b late, c late, a late", TakeNotes());
    }

    [Fact]
    public void One_that_throws_is_logged_and_one_switched_off_and_on_is_stepped_once()
    {
        var (thrower, other) = (new Probe("a", []), new Probe("b", _notes));
        Scenes.Add(new Node("node").With(thrower, other));
        Step();
        // Set after the first step, so it is called for step and late only, which makes two
        // errors. Switching b off and on in the middle of a phase must neither skip b nor run it
        // twice.
        thrower.During = callback =>
        {
            (other.Enabled, other.Enabled) = (false, true);
            throw new InvalidOperationException(callback);
        };
        _notes.Clear();

        Step();

        Assert.Equal("b disable, b enable, b step, b disable, b enable, b late", TakeNotes());
        Assert.Equal(2, Log.Errors.Count);
    }

    [Fact]
    public void A_component_that_hides_its_node_on_creation_is_not_enabled()
    {
        var node = new Node("node");
        // The callback hides the node during "create", so neither enable nor a matching disable
        // may follow.
        Scenes.Add(node.With(new Probe("", _notes) { During = _ => node.Active = false }));

        Step();

        Assert.Equal("create", TakeNotes());
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_child_rescued_in_an_owners_last_callbacks_lives_on(string when)
    {
        var child = new Node("child").With(new Probe("", _notes));
        // Moves the child out only in the callback under test; in the others it sets the parent it
        // already has.
        var owner = new Probe("owner", []) { During = callback => child.SetParent(callback == when ? null : child.Parent) };

        Scenes.Add(new Node("owner").With(owner).AddChildren(child)).DestroyNow();
        _notes.Clear();
        Step();

        Assert.Equal("start, step, late", TakeNotes());
    }

    [Fact]
    public void A_loaded_scene_replaces_all_but_the_survivors_and_a_missing_one_nothing()
    {
        Runtime.Options.KeyedAssets.Add("next", () => new SceneTemplate(() => [new Node("new")]));
        Scenes.Add(new Node("a").With(new Probe("a", _notes)));
        Scenes.Add(new Node("b").With(new Probe("b", _notes)));
        Scenes.KeepAcrossLoads(new Node("survivor"));
        var missing = Scenes.LoadKeyed("missing");
        // A failed load changes nothing even after three frames: a, b and the survivor are still
        // there, and the load never reports that it is done.
        Step(3);
        Assert.Contains("missing", Assert.Single(Log.Errors));
        Assert.Equal((false, 3), (missing.IsDone, Scenes.Roots.Count));

        var load = Scenes.LoadKeyed("next");
        RunUntil(() => load.IsDone);

        // All are disabled before any is destroyed. Only the end is compared, because the frames
        // before left notes of their own.
        Assert.EndsWith("a disable, b disable, a destroy, b destroy", TakeNotes());
        Assert.Equal(["survivor", "new"], Scenes.Roots.Select(root => root.Name));
        Assert.Equal("next", Scenes.CurrentName);
    }

    [Fact]
    public void A_routine_rests_for_its_time_and_ends_with_its_node_or_its_failure()
    {
        // A pause of 0.1 seconds takes two frames of 1/16, as one is only 0.0625. So the routine
        // notes frames 0, 2 and 4.
        FrameTime = 1f / 16;
        var owner = Scenes.Add(new Node("node")).Add(new Probe("", []));
        owner.StartRoutine(Tick());
        // Throws when it is resumed for the second item. That ends this routine with one error,
        // while the other one on the same component goes on.
        owner.StartRoutine(Enumerable.Range(0, 2).Select(i => i == 0 ? Pause.NextFrame : throw new FormatException()));

        Step(5);
        owner.Node.Active = false;
        Step();
        // Hiding the node ended the routine for good: five more frames after showing it again add
        // no note.
        owner.Node.Active = true;
        Step(5);

        Assert.Equal("0, 2, 4", TakeNotes());
        Assert.Single(Log.Errors);

        IEnumerable<Pause> Tick()
        {
            while (true)
            {
                _notes.Add($"{Clock.Frame}");
                yield return new Pause(0.1f);
            }
        }
    }

    private string TakeNotes()
    {
        var notes = string.Join(", ", _notes);
        _notes.Clear();
        return notes;
    }
}
