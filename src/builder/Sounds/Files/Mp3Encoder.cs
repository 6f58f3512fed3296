using System.ComponentModel;
using System.Diagnostics;

namespace Quayside.Builder;

/// <summary>Turns a track into the bytes of an MP3 file, through the lame program.</summary>
internal sealed class Mp3Encoder(string program)
{
    // The bit rate is constant and high enough for the first frame to hold the whole gapless header.
    private static readonly string[] Options = ["--quiet", "--noreplaygain", "-q", "2", "--resample", "44.1", "--cbr", "-b"];
    private const int KilobitsPerChannel = 96;

    /// <exception cref="BuildException">The program is missing, or it failed.</exception>
    public byte[] Encode(Track track)
    {
        // Files, not pipes: lame must seek back to write down how much silence it added, or the music would not loop cleanly.
        var folder = Directory.CreateTempSubdirectory("quayside-");
        try
        {
            var (wav, mp3) = (Path.Combine(folder.FullName, "in.wav"), Path.Combine(folder.FullName, "out.mp3"));
            File.WriteAllBytes(wav, WavEncoder.Encode(track));
            Run([.. Options, $"{KilobitsPerChannel * track.Channels.Count}", wav, mp3]);
            return File.ReadAllBytes(mp3);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void Run(string[] arguments)
    {
        using var process = new Process { StartInfo = new ProcessStartInfo(program, arguments) { RedirectStandardError = true } };
        try
        {
            process.Start();
        }
        catch (Win32Exception failure)
        {
            throw new BuildException(
                $"Cannot run \"{program}\", which encodes the MP3 files. Install it (\"sudo apt install lame\" or "
                + "\"brew install lame\"; on Windows, put lame.exe on the PATH) and try again.", failure);
        }
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new BuildException($"\"{program}\" failed with exit code {process.ExitCode}: {complaint.Trim()}");
    }
}
