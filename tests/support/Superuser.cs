using System.Diagnostics;

namespace Quayside.Testing;

/// <summary>What only the superuser can do to a file or a folder for a test, on Linux.</summary>
public static class Superuser
{
    /// <summary>Makes a file or a folder that nobody may change, not even the superuser, or lifts that.</summary>
    public static void Immutable(string path, bool on) => Run("chattr", on ? "+i" : "-i", path);

    /// <summary>Gives a file, or a link itself, to a user and a group, by their numbers, whether or not they exist.</summary>
    public static void Give(string path, FileType.Owner owner) => Run("chown", "-h", $"{owner.User}:{owner.Group}", path);

    /// <summary>Mounts a disk of its own on an empty folder, with room for this many bytes, until it is disposed.</summary>
    public static IDisposable SmallDisk(string folder, int bytes)
    {
        Directory.CreateDirectory(folder);
        Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", folder);
        return new Mounted(folder);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed here: {complaint}");
    }

    private sealed class Mounted(string folder) : IDisposable
    {
        public void Dispose() => Run("umount", folder);
    }
}
