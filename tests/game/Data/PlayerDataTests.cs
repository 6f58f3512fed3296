/*
 * Checks how player values are loaded from the preferences store, repaired, renewed by date and
 * deleted. The tests seed Store or change Player around a call to PlayerData.Prase, then compare
 * the values in memory with those in the store and count the warnings. The clock stands at noon on
 * 5 April 2026, so expected dates are fixed. Player state is static, which is why the rig's reset
 * before each test matters.
 */
namespace Quayside.Game.Tests;

public sealed class PlayerDataTests() : FrameworkRig(new RuntimeOptions { Now = () => Today })
{
    private static readonly DateTime Today = new(2026, 4, 5, 12, 0, 0);

    private static PlayerData Player => PlayerData.ins;

    private static Preferences Store => Preferences.Current;

    [Fact]
    public void Changes_are_there_again_after_a_restart()
    {
        PlayerData.Prase();
        (Player.curLevel.Value, Player.musicSwitch.Value, Player.miniGameFreeCount.Value) = (12, false, -3);

        // Reset puts the level back to 1 and clears _inited, so the 12 seen after the second Prase
        // can only have come from the store.
        GameStatics.Reset();
        Assert.Equal((1, false), (Player.curLevel.Value, PlayerData._inited));
        PlayerData.Prase();

        // The free count of -3 comes back as 0, and this correction logs no warning.
        Assert.Equal((12, false, 0), (Player.curLevel.Value, Player.musicSwitch.Value, Player.miniGameFreeCount.Value));
        Assert.Empty(Log.Warnings);
    }

    // Calendar dates decide, not elapsed hours: 23:59 yesterday is only 12 hours and a minute ago
    // but renews, while 00:01 today does not. A login dated in the future does not renew either.
    [Theory]
    [InlineData("2026-04-05 00:01", false)]
    [InlineData("2026-04-04 23:59", true)]
    [InlineData("2026-03-05 12:00", true)]
    [InlineData("2026-04-09 12:00", false)]
    public void The_daily_allowances_are_renewed_on_a_later_date(DateTime lastLogin, bool renewed)
    {
        List<string> counts = ["miniGameFreeCount", "dailyLeftAdGetSoulDustCount", "dailyShareRecordGetSoulDustCount"];
        List<string> flags = ["isTodayGetedSideBarReward", "hasTodayLaunchedFromSideBar"];
        Store.SetString("lastLoginTimeStamp", $"{lastLogin.Ticks}");
        counts.ForEach(key => Store.SetInt(key, 2));
        flags.ForEach(key => Store.SetString(key, "true"));

        PlayerData.Prase();

        Assert.All(counts, key => Assert.Equal(renewed ? 5 : 2, Store.GetInt(key)));
        Assert.All(flags, key => Assert.Equal(renewed ? "false" : "true", Store.GetString(key)));
        // The login time is rewritten in every case, even when the stored one lies ahead of the
        // clock.
        Assert.Equal($"{Today.Ticks}", Store.GetString("lastLoginTimeStamp"));
    }

    // The cases cover unreadable text, a wrong stored type, JSON null at the top or inside a
    // dictionary, ticks outside what DateTime can hold, and a level below 1. The warning names
    // lastLoginTicks although the key is lastLoginTimeStamp, hence the separate third argument.
    [Theory]
    [InlineData("musicSwitch", "maybe", "musicSwitch")]
    [InlineData("musicSwitch", 0, "musicSwitch")]
    [InlineData("getedRoleIds", "null", "getedRoleIds")]
    [InlineData("collectedItemDict", "null", "collectedItemDict")]
    [InlineData("collectedItemDict", """{"north":null}""", "collectedItemDict")]
    [InlineData("lastLoginTimeStamp", "-5", "lastLoginTicks")]
    [InlineData("lastLoginTimeStamp", "9000000000000000000", "lastLoginTicks")]
    [InlineData("curLevel", 0, "curLevel")]
    [InlineData("curLevel", "seven", "curLevel")]
    public void An_unusable_value_falls_back_to_its_default_and_the_others_load(string key, object stored, string named)
    {
        if (stored is int number)
            Store.SetInt(key, number);
        else
            Store.SetString(key, (string)stored);
        // A sound neighbour: its 3 must survive, which shows that one bad value does not stop the
        // rest from loading.
        Store.SetInt("repeatCollectItemIndex", 3);

        PlayerData.Prase();

        Assert.Contains(named, Assert.Single(Log.Warnings));
        Assert.Equal((true, 1, 3), (Player.musicSwitch.Value, Player.curLevel.Value, Player.repeatCollectItemIndex.Value));
        Assert.Equal([1], Player.getedRoleIds.Value);
        Assert.Empty(Player.collectedItemDict.Value);
    }

    // An unusable level takes the value of the other, and both become 1 if neither can be used.
    // Two usable levels stay as they are, even 30 with a highest of 5.
    [Theory]
    [InlineData("abc", 7, 7, 7)]
    [InlineData(12.5, 7, 7, 7)]
    [InlineData(0, 7, 7, 7)]
    [InlineData(9, "abc", 9, 9)]
    [InlineData(0, "abc", 1, 1)]
    [InlineData(30, 5, 30, 5)]
    public void A_level_that_cannot_be_used_is_recovered_from_the_other(object current, object highest, int resumed, int reached)
    {
        Put("curLevel", current);
        Put("maxLevel", highest);

        PlayerData.Prase();

        Assert.Equal((resumed, reached), (Player.curLevel.Value, Player.maxLevel.Value));
        Assert.Equal((resumed, reached), (Store.GetInt("curLevel", 1), Store.GetInt("maxLevel", 1)));
        // One warning is due per unusable input: none for (30, 5), one for (12.5, 7), two for (0,
        // "abc").
        Assert.Equal(new[] { current, highest }.Count(level => level is not (int and >= 1)), Log.Warnings.Count);

        static void Put(string key, object stored)
        {
            if (stored is int number)
                Store.SetInt(key, number);
            else if (stored is double fraction)
                Store.SetFloat(key, (float)fraction);
            else
                Store.SetString(key, (string)stored);
        }
    }

    [Fact]
    public void Deleting_resets_one_value_or_all_and_tells_the_listeners()
    {
        PlayerData.Prase();
        (Player.curLevel.Value, Player.maxLevel.Value) = (7, 9);
        Player.curLevel.On(level => Notes.Add($"{level}"));

        PlayerData.Delete("maxLevel");
        PlayerData.Delete("no such value");
        Assert.Equal((7, 1), (Player.curLevel.Value, Player.maxLevel.Value));
        PlayerData.DeleteAll();

        // The listener was added when the level was already 7, so the first note comes from On
        // passing the current value, and the second from DeleteAll.
        Assert.Equal(["7", "1"], Notes);
        Assert.False(Store.Has("curLevel") || Store.Has("maxLevel") || Store.Has("lastLoginTimeStamp"));
    }
}
