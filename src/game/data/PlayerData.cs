using System.Text.Json;

namespace Quayside.Game;

/// <summary>The player's saved progress and settings. Each value saves itself under its key whenever it changes.</summary>
public sealed class PlayerData
{
    private const int DailyAllowance = 5;

    /// <summary>True once the values have been loaded.</summary>
    public static bool _inited;

    private static PlayerData? _ins;

    public readonly Data<int> soulDust = new(1000, nameof(soulDust));
    public readonly Data<bool> musicSwitch = new(true, nameof(musicSwitch));
    public readonly Data<bool> soundSwitch = new(true, nameof(soundSwitch));
    public readonly Data<bool> shakeSwitch = new(true, nameof(shakeSwitch));
    public readonly Data<bool> damageNumSwitch = new(true, nameof(damageNumSwitch));
    public readonly Data<bool> fpsSwitch = new(false, nameof(fpsSwitch));
    public readonly Data<int> curRoleId = new(1, nameof(curRoleId));
    public readonly Data<bool> showedGameBeginPolt = new(false, nameof(showedGameBeginPolt));
    public readonly Data<int> subjectIndex = new(0, nameof(subjectIndex));
    public readonly Data<int> commitedMonsterBoneCount = new(0, nameof(commitedMonsterBoneCount), NotNegative);
    public readonly Data<long> studyBeginTicks = new(0, nameof(studyBeginTicks));
    public readonly Data<List<int>> getedRoleIds = new([1], nameof(getedRoleIds));
    public readonly Data<bool> showedMasterMonsterTalk = new(false, nameof(showedMasterMonsterTalk));
    public readonly Data<long> lastLoginTicks = new(0, "lastLoginTimeStamp");
    public readonly Data<bool> dropedLetter = new(false, nameof(dropedLetter));
    public readonly Data<int> miniGameFreeCount = new(DailyAllowance, nameof(miniGameFreeCount), NotNegative);
    public readonly Data<List<int>> buyedMessageWoodIds = new([], nameof(buyedMessageWoodIds));
    public readonly Data<int> finishGuideStep = new(0, nameof(finishGuideStep));
    public readonly Data<List<string>> triggeredGuideSteps = new([], nameof(triggeredGuideSteps));
    public readonly Data<int> dailyLeftAdGetSoulDustCount = new(DailyAllowance, nameof(dailyLeftAdGetSoulDustCount));
    public readonly Data<int> dailyShareRecordGetSoulDustCount = new(DailyAllowance, nameof(dailyShareRecordGetSoulDustCount));
    public readonly Data<bool> isTodayGetedSideBarReward = new(false, nameof(isTodayGetedSideBarReward));
    public readonly Data<bool> isAuthUser = new(false, nameof(isAuthUser));
    public readonly Data<bool> hasTodayLaunchedFromSideBar = new(false, nameof(hasTodayLaunchedFromSideBar));
    public readonly Data<int> trainDataVersion = new(0, nameof(trainDataVersion));
    public readonly Data<int> propUsed = new(0, nameof(propUsed));

    /// <summary>The player's level, from 1; <see cref="DataMgr.GetRealLevel"/> gives the number of its files.</summary>
    public readonly Data<int> curLevel = new(1, nameof(curLevel));

    public readonly Data<int> maxLevel = new(1, nameof(maxLevel));
    public readonly Data<BoatTypeEnum> curBoatType = new(BoatTypeEnum.Basic, nameof(curBoatType));

    /// <summary>The collected places of each area of the album.</summary>
    public readonly Data<Dictionary<string, List<string>>> collectedItemDict = new([], nameof(collectedItemDict));

    /// <summary>The position in the cycle of places, once the album is complete.</summary>
    public readonly Data<int> repeatCollectItemIndex = new(-1, nameof(repeatCollectItemIndex));

    public static PlayerData ins => _ins ??= new PlayerData();

    /// <summary>Loads every value, renews the daily allowances on a new day, and records the time of this start.</summary>
    public static void Prase()
    {
        ins.RecoverLevels([.. Values().Where(entry => !Load(entry.Name, entry.Value)).Select(entry => entry.Value)]);

        var now = Clock.Now.Ticks;
        if (Tool.IsLatterDay(ins.lastLoginTicks.Value, now))
            ins.BeginNewDay();
        ins.lastLoginTicks.Value = now;
        _inited = true;
    }

    /// <summary>Puts every value back to its default and removes its key.</summary>
    public static void DeleteAll() => Values().ForEach(entry => entry.Value.Delete());

    /// <summary>The same for the value of one field.</summary>
    public static void Delete(string dataName) => Values().Find(entry => entry.Name == dataName).Value?.Delete();

    internal static void Reset() => (_ins, _inited) = (null, false);

    private static int NotNegative(int value) => Math.Max(value, 0);

    private static List<(string Name, IPersisted Value)> Values() =>
    [
        .. typeof(PlayerData).GetFields()
            .Where(field => field.FieldType.IsAssignableTo(typeof(IPersisted)))
            .Select(field => (field.Name, (IPersisted)field.GetValue(ins)!)),
    ];

    /// <summary>Loads one value. False when its saved form could not be used, and was kept aside and dropped.</summary>
    private static bool Load(string name, IPersisted value)
    {
        var store = Preferences.Current;
        var saved = value.saveName is { } key && store.Has(key);
        string? fault;
        try
        {
            value.Load();
            fault = ins.FaultOf(value);
        }
        catch (JsonException failure)
        {
            fault = failure.Message;
        }

        if (fault is not null)
        {
            store.KeepUnusable(name, fault);
            value.Delete();
            return false;
        }

        // The store drops on its own a value of another kind, such as a text where a number belongs.
        return !saved || store.Has(value.saveName!);
    }

    private string? FaultOf(IPersisted value) => value switch
    {
        Data<List<int>> { Value: null } or Data<List<string>> { Value: null } => "it is no list",
        Data<Dictionary<string, List<string>>> { Value: var map } when map is null || map.ContainsValue(null!) =>
            "it is no map of lists",
        Data<long> { Value: var ticks } when ticks < 0 || ticks > DateTime.MaxValue.Ticks =>
            $"{ticks} ticks lie outside the calendar",
        Data<int> { Value: < 1 } level when level == curLevel || level == maxLevel => $"there is no level {level.Value}",
        _ => null,
    };

    /// <summary>
    /// Recovers a level that could not be used from the other, so that a player who has come far does not start again at
    /// the first level, and the highest level reached is not left below the current one.
    /// </summary>
    private void RecoverLevels(List<IPersisted> unusable)
    {
        var (current, highest) = (unusable.Contains(curLevel), unusable.Contains(maxLevel));
        if (current && !highest)
            curLevel.Value = maxLevel.Value;
        else if (highest && !current)
            maxLevel.Value = curLevel.Value;
    }

    private void BeginNewDay()
    {
        miniGameFreeCount.Value = DailyAllowance;
        dailyLeftAdGetSoulDustCount.Value = DailyAllowance;
        dailyShareRecordGetSoulDustCount.Value = DailyAllowance;
        isTodayGetedSideBarReward.Value = false;
        hasTodayLaunchedFromSideBar.Value = false;
    }
}
