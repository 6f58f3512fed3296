using System.Runtime.CompilerServices;
using Quayside.Platform;

namespace Quayside.Desktop.Tests;

/// <summary>The real program in its window on a virtual screen, showing the start scene.</summary>
internal sealed class RealGame : IDisposable
{
    private readonly VirtualScreen _screen = new();

    public RealGame(string saveFolder, Dictionary<string, string>? variables = null, string[]? arguments = null)
    {
        Program = new RunningProgram(typeof(GameProgram).Assembly, _screen, saveFolder, arguments, variables);
        try
        {
            Window = new ProgramWindow(_screen, Program);
            WaitFor(Rehearsal.Notes.Start);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public RunningProgram Program { get; }

    public ProgramWindow Window { get; }

    public string Saved => Program.ReadSaved(DesktopProgram.SaveFileName);

    public void WaitFor(Sight sight, [CallerArgumentExpression(nameof(sight))] string what = "") =>
        Program.WaitUntil(() => sight.IsShownIn(Window), $"the window shows {what}");

    public void LogIn()
    {
        Window.Click(Rehearsal.Notes.Start.Button("LoginButton"));
        WaitFor(Rehearsal.Notes.Menu);
    }

    public void Dispose()
    {
        Program.Dispose();
        _screen.Dispose();
    }
}
