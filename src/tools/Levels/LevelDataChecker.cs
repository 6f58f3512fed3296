namespace Quayside.Tools;

/// <summary>
/// Logs, for each level in the order of play, whether the game would play it: whether its seats and its travellers match
/// colour for colour, its boats and cabins stand in the boat area and its belts carry their boats through it, all on the
/// water, and it holds a boat at all.
/// </summary>
public sealed class LevelDataChecker : AuthoringTool
{
    [Rename("开始检查")] public bool action;
    public int levelCount = 50;

    public async Promise CheckLevelData(int level)
    {
        var (fileNumber, seatless) = (DataMgr.GetRealLevel(level), 0);
        try
        {
            var (harbour, queue) = await DataMgr.LoadLevelFiles(fileNumber);
            seatless = harbour.SeatsAndTravellers(queue.guestID).Sum(colour => Math.Max(0, colour.Travellers - colour.Seats));
            DataMgr.CheckPlayable(fileNumber, harbour, queue);
            Log.Info($"关卡正确：{level}");
        }
        catch (AssetException failure)
        {
            Log.Warning(failure.Message);

            // One line for each traveller without a seat, so that the log shows how far a queue is out.
            for (var line = 0; line < Math.Max(1, seatless); line++)
                Log.Error($"关卡数据不匹配:{level}");
        }
    }

    protected override void OnStep()
    {
        if (!Pressed(ref action))
            return;
        for (var level = 1; level <= levelCount; level++)
            Run(CheckLevelData(level));
    }
}
