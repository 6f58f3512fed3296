namespace Quayside.Game;

/// <summary>A ranking of provinces that can fill its rows from a list. The game has no source for that list.</summary>
public sealed class ProvinceRankDialog : Dialog
{
    private const string UnknownProvince = "未知";

    /// <summary>The first rows carry a medal in place of a number.</summary>
    private const int MedalRows = 3;

    public ProvinceSelect selectPanel = null!;
    public UiText tips = null!;
    public List<Node> items = [];
    public bool inited;

    public void OnClickBackBtn() => Close();

    public void Share() => SDK.Share(null);

    public void Switch()
    {
    }

    /// <summary>A routine that fills one row a frame, adding copies of the last row when there are too few.</summary>
    public IEnumerable<Pause> LoadItems(List<(string name, int score)> data)
    {
        Log.Info($"LoadItems:{data.Count}");
        foreach (var (i, (name, score)) in data.FindAll(entry => entry.name != UnknownProvince).Index())
        {
            Log.Info($"data {i}:{name}/{score}");
            if (i >= items.Count)
                items.Add(items[^1].Copy(items[^1].Parent));
            var row = items[i];
            (row.Active, tips.Node.Active) = (true, false);
            row.Require("name").Require<UiText>().Text = name;
            row.Require("score").Require<UiText>().Text = score.ToString();
            if (i >= MedalRows)
                row.Require("rank/text").Require<UiText>().Text = (i + 1).ToString();
            Log.Info($"row {i} filled");
            yield return Pause.NextFrame;
        }
    }

    protected override void OnEnabled()
    {
        if (inited)
            return;
        tips.Text = "加载中";
        tips.Node.Active = true;
    }
}
