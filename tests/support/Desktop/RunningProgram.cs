using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quayside.Testing;

/// <summary>One of our desktop programs as a real process, kept away from the user's display, speakers and save.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly Process _process;
    private readonly string _saveFolder;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _complaints = new();

    /// <param name="screen">Null for no display at all.</param>
    /// <param name="variables">Environment variables to set on top.</param>
    public RunningProgram(
        Assembly program,
        VirtualScreen? screen,
        string saveFolder,
        string[]? arguments = null,
        Dictionary<string, string>? variables = null)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, "--save-dir", saveFolder, .. arguments ?? []])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var name in start.Environment.Keys.Where(LeadsToTheDesktop).ToList())
            start.Environment.Remove(name);
        (start.Environment["DISPLAY"], start.Environment["XDG_RUNTIME_DIR"]) = (screen?.Name, saveFolder);
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;

        (_saveFolder, _process) = (saveFolder, Process.Start(start)!);
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_complaints, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', _output);

    /// <summary>The lines written to the terminal's error stream so far.</summary>
    public IReadOnlyList<string> Complaints => [.. _complaints];

    public string LogText => ReadSaved("quayside.log");

    /// <summary>The processor time that the program has used so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>The text of a file in the save folder; empty while there is none.</summary>
    public string ReadSaved(string name) =>
        Path.Combine(_saveFolder, name) is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    /// <summary>Fails at once, with what the program said, if it ends first.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var met = false;
        if (!Patience.Until(() => (met = condition()) || _process.HasExited) || !met)
            throw Failure(what);
    }

    /// <summary>Gives the exit code.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience.Limit))
            throw Failure("the program ends");

        // Only this form also waits for the last lines of output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static bool LeadsToTheDesktop(string variable) =>
        variable is "WAYLAND_DISPLAY" or "XDG_SESSION_TYPE" or "DBUS_SESSION_BUS_ADDRESS" or "XMODIFIERS"
        || variable.StartsWith("SDL_", StringComparison.Ordinal);

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private TimeoutException Failure(string what) =>
        new($"It never came about that: {what}\n{string.Join('\n', Complaints)}\n{LogText}");
}
