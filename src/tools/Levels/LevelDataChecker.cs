namespace Quayside.Tools;

/// <summary>Logs, for each level in the order of play, whether its seats and its travellers match colour for colour.</summary>
public sealed class LevelDataChecker : AuthoringTool
{
    [Rename("开始检查")] public bool action;
    public int levelCount = 50;

    public async Promise CheckLevelData(int level)
    {
        try
        {
            var seats = (await DataMgr.LoadLevelData(level)).SeatColours();
            Compare(level, seats, (await DataMgr.LoadGuestData(level)).guestID);
        }
        catch (AssetException failure)
        {
            Log.Warning(failure.Message);
            LogMismatch(level);
        }
    }

    protected override void OnStep()
    {
        if (!Pressed(ref action))
            return;
        for (var level = 1; level <= levelCount; level++)
            Run(CheckLevelData(level));
    }

    private static void Compare(int level, List<ColorTypeEnum> seats, byte[] travellers)
    {
        var (seatCount, reported) = (seats.Count, false);
        foreach (var colour in travellers)
        {
            if (seats.Count > 0)
            {
                Tool.PopTarlement(seats, seat => (byte)seat == colour);
                continue;
            }

            LogMismatch(level);
            reported = true;
        }

        if (seats.Count == 0 && travellers.Length == seatCount)
            Log.Info($"关卡正确：{level}");
        else if (!reported)
            LogMismatch(level);
    }

    private static void LogMismatch(int level) => Log.Error($"关卡数据不匹配:{level}");
}
