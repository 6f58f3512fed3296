namespace Quayside.Game.Tests;

/// <summary>The test assembly run as a program: it wins level after level, saving each, until it is killed.</summary>
internal static class EndlessSaver
{
    /// <param name="arguments">The save file.</param>
    public static void Main(string[] arguments)
    {
        using var engine = new EngineRig(new RuntimeOptions { Preferences = Preferences.Open(arguments[0]) });
        PlayerData.Prase();

        // The test asks for each save, so a saver whose test has died ends too.
        while (Console.ReadLine() is not null)
        {
            WinDialog.AddLevel();
            Console.WriteLine(PlayerData.ins.curLevel.Value);
            engine.Step();
        }
    }
}
