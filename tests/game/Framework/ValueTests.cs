/*
 * Checks values that report and store their own changes, a counting flag, the event dispatch and
 * the texts attached to enum members. A Data<T> tells its listeners of a change and keeps the
 * value in Preferences under a key; Store reads the same preferences, so a case can compare what
 * is held, heard and stored. Registering a listener on a Data or a Stater calls it at once with
 * the current value, which is why expected lists begin with an entry that no change caused.
 */
using System.Text.Json;

namespace Quayside.Game.Tests;

public sealed class ValueTests : FrameworkRig
{
    private static Preferences Store => Preferences.Current;

    [Fact]
    public void A_change_is_corrected_announced_before_and_after_and_then_saved()
    {
        var data = new Data<int>(1, "key", value => Math.Min(value, 5));
        data.OnBefore(value => Notes.Add($"before {value}, holding {data.Value}"));
        data.On(value => Notes.Add($"after {value}, stored {Store.GetInt("key")}"));
        Assert.False(Store.Has("key"));

        data.Value = 9;
        data.Value = 7;

        // Both listeners get the corrected 5, not 9: the first while 1 is still held, the second
        // before anything is stored. The later 7 is also corrected to 5, equals the held value and
        // so stays silent.
        Assert.Equal(["before 1, holding 1", "after 1, stored 0", "before 5, holding 1", "after 5, stored 0"], Notes);
        Assert.Equal(5, Store.GetInt("key"));
    }

    [Fact]
    public void An_untold_change_is_corrected_and_saved_and_heard_only_when_triggered()
    {
        var data = new Data<int>(1, "key", value => Math.Min(value, 5));
        data.OnBefore(value => Notes.Add($"before {value}"));
        data.On(value => Notes.Add($"after {value}"));
        Notes.Clear();

        // Listeners added with OnBefore still hear this; those added with On wait for
        // TriggerCalls, which does not repeat the first kind.
        data.SetUntold(9);
        Assert.Equal((5, 5), (data.Value, Store.GetInt("key")));
        Assert.Equal(["before 5"], Notes);

        data.TriggerCalls();
        Assert.Equal(["before 5", "after 5"], Notes);
    }

    [Fact]
    public void Listeners_after_one_that_assigns_again_hear_only_the_newer_value()
    {
        var (data, heard) = (new Data<int>(0), new List<int>());
        // Assigning 1 makes this listener assign 2, and that inner round delivers 2 to heard. The
        // outer round then goes on with the current 2 and not its own 1, so heard gets 0, 2, 2.
        // Registering heard.Add again only logs a warning.
        data.On(value => data.Value = value == 1 ? 2 : value);
        data.On(heard.Add);
        data.On(heard.Add);

        data.Value = 1;
        data.Off(heard.Add);
        data.Value = 3;

        Assert.Equal([0, 2, 2], heard);
        Assert.Equal(["重复注册"], Log.Warnings);
    }

    [Fact]
    public void Each_kind_has_its_stored_form_and_loads_back_without_telling_anybody()
    {
        AssertStoredAs("true", false, true);
        AssertStoredAs("638000000000000000", 0, 638000000000000000);
        AssertStoredAs("1", BoatTypeEnum.Basic, BoatTypeEnum.Duck);
        AssertStoredAs("[3,7]", [], new List<int> { 3, 7 });
        AssertStoredAs<List<int>?>("null", [1], null);
        AssertStoredAs("""{"杭州":["西湖"]}""", [], new Dictionary<string, List<string>> { ["杭州"] = ["西湖"] });
        AssertStoredAs("a \"text\"", "", "a \"text\"");
        AssertStoredAs<string?>("text", null, "text");

        new Data<float>(0, "real").Value = 1.5f;
        var real = new Data<float>(0, "real");
        real.Load();
        Assert.Equal((1.5f, 1.5f), (Store.GetFloat("real"), real.Value));

        static void AssertStoredAs<T>(string expected, T initial, T value)
        {
            new Data<T>(initial, "key").Value = value;
            Assert.Equal(expected, Store.GetString("key"));

            // A second Data under the same key starts from the initial value, so it can get the
            // stored one only through Load. The single call is the one made on registering.
            var (loaded, calls) = (new Data<T>(initial, "key"), 0);
            loaded.On(_ => calls++);
            loaded.Load();
            Assert.Equal(value, loaded.Value);
            Assert.Equal(1, calls);
        }
    }

    [Fact]
    public void A_stored_text_that_does_not_parse_fails_the_load_and_leaves_the_value()
    {
        var data = new Data<List<int>>([4], "key");
        Store.SetString("key", "[1,");

        Assert.ThrowsAny<JsonException>(data.Load);
        Assert.Equal([4], data.Value);
    }

    [Fact]
    public void Every_delete_gives_the_constructed_default_whatever_was_changed_in_place()
    {
        var data = new Data<Dictionary<string, List<int>>>(new() { ["a"] = [1] }, "key");
        data.On(map => Notes.Add(GameJson.Write(map)));
        for (var round = 0; round < 2; round++)
        {
            // The change is made in place, so a default sharing this dictionary or its inner list
            // would change too. The second round tries the same on the value that the first Delete
            // handed out.
            data.Value["a"].Add(2);
            data.Save(triggerCall: false);
            data.Delete();
        }

        Assert.Equal(Enumerable.Repeat("""{"a":[1]}""", 3), Notes);
        Assert.False(Store.Has("key"));
    }

    [Fact]
    public void A_stater_counts_its_holders_never_below_none()
    {
        var (stater, heard) = (new Stater(0), new List<bool>());
        stater.On(heard.Add);
        Action[] steps = [stater.Add, stater.Add, stater.Del, stater.Del, stater.Del, stater.Add, stater.Clear, stater.Del];

        Array.ForEach(steps, step => step());

        // The count goes 0, 1, 2, 1, 0, 0, 1. The Del at zero tells false once more, and neither
        // Clear nor the Del after it is heard.
        Assert.Equal([false, true, true, true, false, false, true], heard);
        Assert.True(stater.IsFalse);
    }

    [Fact]
    public void An_event_reaches_each_registration_with_its_arguments()
    {
        Action<int, string> listener = (number, text) => Notes.Add($"{number}{text}");
        EventMgr.TriggerEvent(EventEnum.UseProp, 0, "unheard");
        EventMgr.AddListener(EventEnum.UseProp, listener);
        EventMgr.AddListener(EventEnum.UseProp, listener);
        EventMgr.AddListener(EventEnum.LevelRevive, Note("revived"));

        EventMgr.TriggerEvent(EventEnum.UseProp, 1, "a");
        // Takes away one of the two equal registrations, so 2b is noted once; removing from an
        // event without that listener does nothing.
        EventMgr.RemoveListener(EventEnum.UseProp, listener);
        EventMgr.RemoveListener(EventEnum.GameFinish, listener);
        EventMgr.TriggerEvent(EventEnum.UseProp, 2, "b");
        EventMgr.TriggerEvent(EventEnum.LevelRevive);

        Assert.Equal(["1a", "1a", "2b", "revived"], Notes);
    }

    [Fact]
    public void A_failing_or_unfitting_listener_is_logged_and_ends_the_dispatch_at_the_raiser()
    {
        EventMgr.AddListener<int>(EventEnum.LevelStart, _ => throw new FormatException());
        EventMgr.AddListener<int>(EventEnum.LevelStart, _ => Notes.Add("second"));

        // The exception is logged and still reaches the raiser, and the second listener is not
        // run.
        Assert.Throws<FormatException>(() => EventMgr.TriggerEvent(EventEnum.LevelStart, 1));
        Assert.Throws<ArgumentException>(() => EventMgr.TriggerEvent(EventEnum.LevelStart, "no number"));

        Assert.Empty(Notes);
        Assert.Equal(Enumerable.Repeat("事件系统调用注册回调错误,事件名：LevelStart", 2), Log.Errors);
    }

    [Fact]
    public void A_member_without_an_attached_text_goes_by_its_name()
    {
        Assert.Equal("Prefabs/Traveller.prefab", PreEnum.Traveller.GetStr());
        // 99 has no member, so its number serves as the name; EnumStrUtils.GetStr gives null
        // instead of falling back.
        Assert.Equal(("Duck", "99"), (BoatTypeEnum.Duck.GetStr(), ((PreEnum)99).GetStr()));
        Assert.Null(EnumStrUtils.GetStr(BoatTypeEnum.Duck));
    }
}
