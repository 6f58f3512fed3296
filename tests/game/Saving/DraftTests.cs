using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Quayside.Game.Tests;

public sealed partial class DraftTests
{
    private const UnixFileMode PlayerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// The mode that the system was asked to make a file with is seen only in the moment of its making, in which another
    /// user can open it and keep it open, so it is read off the system call itself.
    /// </summary>
    [LinuxFact(needs: "strace")]
    [SupportedOSPlatform("linux")]
    public void The_drafts_of_a_save_and_of_its_kept_copy_are_made_no_more_open_than_the_save()
    {
        using var folder = new TempFolder();
        var save = folder.Write("save.json", """{"curLevel": "seven"}""");
        File.SetUnixFileMode(save, PlayerOnly);
        var trace = folder.PathOf("calls.txt");

        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using (var saver = Process.Start(new ProcessStartInfo(
            "strace", ["-f", "-qq", "-e", "trace=openat", "-o", trace, dotnet, typeof(EndlessSaver).Assembly.Location, save])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!)
        {
            saver.StandardInput.Write("\n\n\n");
            saver.StandardInput.Close();
            saver.StandardOutput.ReadToEnd();
            saver.WaitForExit();
            Assert.Equal(0, saver.ExitCode);
        }

        var made = File.ReadLines(trace).Select(line => DraftMade().Match(line)).Where(match => match.Success)
            .Select(match => (Draft: Path.GetFileName(match.Groups["draft"].Value), Mode: match.Groups["mode"].Value))
            .Distinct().Order().ToList();
        Assert.Equal([("save.json.damaged-1.tmp", "0600"), ("save.json.tmp", "0600")], made);
        Assert.Equal((PlayerOnly, PlayerOnly), (File.GetUnixFileMode(save), File.GetUnixFileMode($"{save}.damaged-1")));
    }

    [GeneratedRegex("""openat\([^,]+, "(?<draft>[^"]+\.tmp)", [A-Z_|]*O_CREAT[A-Z_|]*, (?<mode>0[0-7]+)\)""")]
    private static partial Regex DraftMade();
}
