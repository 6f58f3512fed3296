namespace Quayside.Editor.Tests;

public sealed class RealEditorTests
{
    private const string FirstChoice = "上海 / 东方明珠";

    private static readonly Vector2 OpenWater = Theme.ViewArea.Min + new Vector2(50, 100);
    private static readonly Vector2 PastTheCaption = new(80, 0);
    private static readonly string Level2 = Exports.InStore(DataMgr.LevelUrl(2));
    private static readonly string Shanghai = Exports.InStore(DataMgr.CollectItemUrl("上海"));

    [LinuxFact]
    public void One_export_in_a_fresh_editor_leaves_the_shipped_level_and_page_as_they_were()
    {
        using var content = Repository.CopyOfContent();
        using var save = new TempFolder();
        var controls = FindControls(content);
        var shipped = BytesOf(content, Level2, Shanghai);

        using var screen = new VirtualScreen(width: 1280, height: 720);
        using var editor = new RunningProgram(typeof(EditorProgram).Assembly, screen, save.Path, ["--content-dir", content.Path]);
        var window = new ProgramWindow(screen, editor, Theme.ScreenSize);
        editor.WaitUntil(() => IsSelected(window, controls.LevelRow));
        window.Click(controls.Export);
        editor.WaitUntil(() => Refused(editor, Level2));

        // A picture of an area names the page after it; taken away again, it leaves an empty page of that name. The
        // page's row is where the level's was, so the paper tells that the album is open.
        window.Click(controls.AlbumTab);
        editor.WaitUntil(() => window.ColourAt(Theme.ViewArea.Centre) == (ByteColour)UiPalette.Cream);
        var stage = window.ColourAt(controls.FirstPicture);
        window.Click(controls.AddPicture);
        editor.WaitUntil(() => window.ColourAt(controls.FirstPicture) != stage);

        // The list is filled a frame after its sheet shows; its row lights up under the pointer once it is there.
        var sheet = window.ColourAt(controls.FirstPicture);
        window.PointAt(controls.FirstPicture);
        editor.WaitUntil(() => window.ColourAt(controls.FirstPicture) != sheet);
        window.Click(controls.FirstPicture);
        editor.WaitUntil(() => IsSelected(window, controls.PieceRow));
        window.Click(controls.Delete);
        editor.WaitUntil(() => IsSelected(window, controls.PageRow));
        window.Click(controls.PageExport);
        editor.WaitUntil(() => Refused(editor, Shanghai));

        Assert.Equal(shipped, BytesOf(content, Level2, Shanghai));
        Assert.False(File.Exists(content.PathOf(Exports.KeptCopy(Level2))));
        Assert.False(File.Exists(content.PathOf(Exports.KeptCopy(Shanghai))));
    }

    [LinuxFact]
    public void Real_clicks_in_the_real_window_add_a_cabin_and_export_the_level_keeping_the_one_it_replaced()
    {
        using var content = Repository.CopyOfContent();
        using var save = new TempFolder();
        var controls = FindControls(content);
        var shipped = File.ReadAllBytes(content.PathOf(Level2));

        using var screen = new VirtualScreen(width: 1280, height: 720);
        using var editor = new RunningProgram(typeof(EditorProgram).Assembly, screen, save.Path, ["--content-dir", content.Path]);
        var window = new ProgramWindow(screen, editor, Theme.ScreenSize);
        editor.WaitUntil(() => IsSelected(window, controls.LevelRow));
        window.Click(controls.AddCabin);
        editor.WaitUntil(() => IsSelected(window, controls.CabinRow));
        window.Click(OpenWater);
        editor.WaitUntil(() => IsSelected(window, controls.LevelRow));
        window.Click(controls.Export);
        editor.WaitUntil(() => !File.ReadAllBytes(content.PathOf(Level2)).SequenceEqual(shipped));

        Assert.Single(GameJson.Read<LevelData>(File.ReadAllText(content.PathOf(Level2)))!.cabinDatas);
        Assert.Equal(shipped, File.ReadAllBytes(content.PathOf(Exports.KeptCopy(Level2))));
        Assert.DoesNotContain(editor.Complaints, line => line.StartsWith("error:"));
    }

    private static bool IsSelected(ProgramWindow window, Vector2 row) =>
        window.ColourAt(row + PastTheCaption) == (ByteColour)Theme.Accent;

    private static bool Refused(RunningProgram editor, string file) =>
        editor.Complaints.Any(line => line.StartsWith("error: Not exported") && line.Contains(file));

    private static List<byte[]> BytesOf(TempFolder content, params string[] files) =>
        [.. files.Select(file => File.ReadAllBytes(content.PathOf(file)))];

    private static Controls FindControls(TempFolder content)
    {
        using var rig = new EditorRig(content);
        rig.Click("+ Cabin", "Level");
        var (addCabin, export, levelRow, cabinRow, albumTab) =
            (rig.Reach("+ Cabin"), rig.Reach("exportDataJson"), rig.Reach("Level"), rig.Reach("Cabin"), rig.Reach("Album page"));
        rig.Click("Album page", "+ Picture");
        var firstPicture = rig.Reach(FirstChoice);
        rig.Click(FirstChoice);
        var (addPicture, pieceRow, delete) = (rig.Reach("+ Picture"), rig.Reach("piece  东方明珠"), rig.Reach("Delete"));
        rig.Click("Delete");
        return new Controls(
            addCabin, export, levelRow, cabinRow, albumTab, addPicture, firstPicture, pieceRow, delete,
            rig.Reach("exportDataJson"), rig.Reach("Page"));
    }

    /// <summary>Where the controls that the tests click lie on the screen.</summary>
    private sealed record Controls(
        Vector2 AddCabin,
        Vector2 Export,
        Vector2 LevelRow,
        Vector2 CabinRow,
        Vector2 AlbumTab,
        Vector2 AddPicture,
        Vector2 FirstPicture,
        Vector2 PieceRow,
        Vector2 Delete,
        Vector2 PageExport,
        Vector2 PageRow);
}
