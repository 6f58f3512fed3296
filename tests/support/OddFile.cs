using System.Diagnostics;

namespace Quayside.Testing;

/// <summary>What a hostile or unlucky user may leave where the game reads a file whole. Linux only.</summary>
public enum OddFile
{
    /// <summary>A named pipe: whoever opens it to read waits for a writer that never comes.</summary>
    Pipe,

    /// <summary>A link to a device whose bytes never end.</summary>
    Endless,

    /// <summary>A regular file of sound JSON, one byte longer than the limit of its kind.</summary>
    TooLong,
}

public static class OddFiles
{
    /// <summary>Puts the odd file at the path, in place of whatever stood there, and gives the path.</summary>
    /// <param name="limit">The limit that a file of <see cref="OddFile.TooLong"/> passes; by default that of its extension.</param>
    public static string Make(string path, OddFile kind, int? limit = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (kind)
        {
            case OddFile.Pipe:
                using (var maker = Process.Start("mkfifo", [path]))
                {
                    maker.WaitForExit();
                    if (maker.ExitCode != 0)
                        throw new IOException($"mkfifo {path} failed");
                }

                break;
            case OddFile.Endless:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                const string Start = """{"level": 7, "note": """, End = "\"}";
                var padding = (limit ?? FileLimits.Of(path)) + 1 - Start.Length - End.Length - 1;
                File.WriteAllText(path, $"{Start}\"{new string('x', padding)}{End}");
                break;
        }

        return path;
    }
}
