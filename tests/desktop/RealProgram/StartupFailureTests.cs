namespace Quayside.Desktop.Tests;

public sealed class StartupFailureTests : IDisposable
{
    private readonly TempFolder _save = new();

    public void Dispose() => _save.Dispose();

    [LinuxFact]
    public void No_display() => AssertEndsWithOneLine("no display.*DISPLAY", screen: null);

    [LinuxFact]
    public void No_modern_open_GL()
    {
        using var screen = new VirtualScreen();
        AssertEndsWithOneLine(@"OpenGL 3\.3.*libgl1", screen, variables: new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });
    }

    [LinuxFact]
    public void No_Chinese_font()
    {
        using var screen = new VirtualScreen();
        var noFonts = _save.Write("fonts.conf", $"<fontconfig><cachedir>{_save.Path}</cachedir></fontconfig>");
        AssertEndsWithOneLine("Chinese font.*fonts-noto-cjk", screen, variables: new() { ["FONTCONFIG_FILE"] = noFonts });
    }

    [Theory]
    [InlineData("elsewhere", "elsewhere has no folder")]
    [InlineData("a\nerror: forged", @"a\\nerror: forged has no folder")]
    public void No_content_folder(string folder, string told) =>
        AssertEndsWithOneLine($"{told}.*--content-dir", screen: null, ["--content-dir", _save.PathOf(folder)]);

    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--no-such-option", 1)]
    public void The_options_are_listed_without_starting_anything(string argument, int exitCode)
    {
        using var program = new RunningProgram(typeof(GameProgram).Assembly, screen: null, _save.Path, [argument]);

        Assert.Equal(exitCode, program.WaitForExit());
        Assert.Matches("(?s)--save-dir.*--content-dir.*--content-host", program.Output);
        Assert.Empty(Directory.GetFileSystemEntries(_save.Path));
    }

    private void AssertEndsWithOneLine(
        string pattern, VirtualScreen? screen, string[]? arguments = null, Dictionary<string, string>? variables = null)
    {
        using var program = new RunningProgram(typeof(GameProgram).Assembly, screen, _save.Path, arguments, variables);

        Assert.Equal(1, program.WaitForExit());
        Assert.Matches(pattern, Assert.Single(program.Complaints));
        Assert.Matches(pattern, program.LogText);
    }
}
