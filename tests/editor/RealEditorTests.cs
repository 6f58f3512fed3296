namespace Quayside.Editor.Tests;

public sealed class RealEditorTests
{
    private static readonly Vector2 OpenWater = Theme.ViewArea.Min + new Vector2(50, 100);
    private static readonly Vector2 PastTheCaption = new(80, 0);

    [LinuxFact]
    public void Real_clicks_in_the_real_window_add_a_cabin_and_export_the_level()
    {
        using var content = EditorRig.CopyOfContent();
        using var save = new TempFolder();
        var (addCabin, export, levelRow, cabinRow) = FindControls(content);
        var exported = content.PathOf(Exports.InStore(DataMgr.LevelUrl(2)));
        File.Delete(exported);

        using var screen = new VirtualScreen(width: 1280, height: 720);
        using var editor = new RunningProgram(typeof(EditorProgram).Assembly, screen, save.Path, ["--content-dir", content.Path]);
        var window = new ProgramWindow(screen, editor, Theme.ScreenSize);
        editor.WaitUntil(() => IsSelected(levelRow));
        window.Click(addCabin);
        editor.WaitUntil(() => IsSelected(cabinRow));
        window.Click(OpenWater);
        editor.WaitUntil(() => IsSelected(levelRow));
        window.Click(export);
        editor.WaitUntil(() => File.Exists(exported));

        Assert.Single(GameJson.Read<LevelData>(File.ReadAllText(exported))!.cabinDatas);
        Assert.DoesNotContain(editor.Complaints, line => line.StartsWith("error:"));

        bool IsSelected(Vector2 row) => window.ColourAt(row + PastTheCaption) == (ByteColour)Theme.Accent;
    }

    private static (Vector2 AddCabin, Vector2 Export, Vector2 LevelRow, Vector2 CabinRow) FindControls(TempFolder content)
    {
        using var rig = new EditorRig(content);
        rig.Click("+ Cabin", "Level");
        return (rig.Reach("+ Cabin"), rig.Reach("exportDataJson"), rig.Reach("Level"), rig.Reach("Cabin"));
    }
}
