namespace Quayside.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();

    private string SaveFile => _folder.PathOf("save/preferences.json");

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Values_are_on_disk_at_the_end_of_the_frame_in_which_they_changed()
    {
        using var rig = new EngineRig(new RuntimeOptions { Preferences = Preferences.Open(SaveFile) });
        var store = Preferences.Current;
        store.SetInt("level", 7);
        store.SetFloat("volume", 2);
        store.SetString("album", """{"杭州":[]}""");
        store.SetInt("gone", 1);
        store.Delete("gone");
        rig.Step();

        var again = Preferences.Open(SaveFile);
        Assert.Equal(
            (7, 2, """{"杭州":[]}""", false),
            (again.GetInt("level"), again.GetFloat("volume"), again.GetString("album"), again.Has("gone")));

        File.Delete(SaveFile);
        store.SetInt("level", 7);
        rig.Step();
        Assert.False(File.Exists(SaveFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"level": 7""")]
    [InlineData("null")]
    [InlineData("[7]")]
    [InlineData("""{"level": 7, "level": 8}""")]
    public void A_damaged_file_is_kept_aside_without_replacing_an_earlier_one(string text)
    {
        _folder.Write("save/preferences.json.damaged-1", "earlier");
        File.WriteAllText(SaveFile, text);

        var store = Preferences.Open(SaveFile);
        store.SetInt("level", store.GetInt("level", 1) + 1);
        store.Flush();

        Assert.Contains($"{SaveFile}.damaged-2", Assert.Single(_log.Errors));
        Assert.Equal(("earlier", text), (File.ReadAllText($"{SaveFile}.damaged-1"), File.ReadAllText($"{SaveFile}.damaged-2")));
        Assert.Equal(2, Preferences.Open(SaveFile).GetInt("level"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("1e99")]
    public void An_unusable_value_gives_the_fallback_and_spoils_no_other(string json)
    {
        var store = Preferences.Open(_folder.Write("save/preferences.json", $$"""{"odd": {{json}}, "level": 7}"""));

        Assert.Equal((3, 4, "fallback"), (store.GetInt("odd", 3), store.GetFloat("odd", 4), store.GetString("odd", "fallback")));
        Assert.Contains("odd", _log.Warnings[0]);
        store.SetInt("level", store.GetInt("level") + 1);
        store.Flush();

        Assert.Equal(8, Preferences.Open(SaveFile).GetInt("level"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_the_values_are_saved_when_it_can()
    {
        var obstacle = _folder.Write("save", "a file where the folder should be");
        var rig = new EngineRig(new RuntimeOptions { Preferences = Preferences.Open(SaveFile) });
        for (var level = 1; level <= 3; level++)
        {
            Preferences.Current.SetInt("level", level);
            rig.Step();
        }

        Assert.Contains(SaveFile, Assert.Single(_log.Errors));
        File.Delete(obstacle);
        rig.Dispose();

        Assert.Equal(3, Preferences.Open(SaveFile).GetInt("level"));
    }

    [Fact]
    public void A_write_that_cannot_be_completed_leaves_the_old_file()
    {
        var store = Preferences.Open(_folder.Write("save/preferences.json", """{"level": 7}"""));
        Directory.CreateDirectory($"{SaveFile}.tmp");

        store.SetInt("level", 8);
        store.Flush();

        Assert.Single(_log.Errors);
        Assert.Equal(7, Preferences.Open(SaveFile).GetInt("level"));
    }
}
