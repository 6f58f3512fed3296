using System.Buffers.Binary;
using System.Diagnostics;

namespace Quayside.Testing;

/// <summary>An X server of the test's own, with a real pointer and keyboard and pixels that can be read. Linux only.</summary>
public sealed class VirtualScreen : IDisposable
{
    // Where the header of the server's picture file keeps these values.
    private const int HeaderLengthAt = 0;
    private const int RowLengthAt = 48;
    private const int PaletteCountAt = 76;
    private const int PaletteEntryLength = 12;

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    /// <summary>On a screen of the default size the game's window is 540 by 960.</summary>
    public VirtualScreen(int width = 1000, int height = 1067)
    {
        var arguments = $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset -nocursor -fbdir".Split(' ');
        _server = Process.Start(Piped("Xvfb", [.. arguments, _folder.Path]))!;
        var number = _server.StandardOutput.ReadLine();
        Name = $":{number ?? throw new IOException($"Xvfb failed: {_server.StandardError.ReadToEnd()}")}";
        _server.BeginErrorReadLine();
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this screen, and gives what it printed.</summary>
    public string Drive(params object[] arguments)
    {
        var start = Piped("xdotool", arguments.Select(argument => $"{argument}"));
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What a rectangle shows now. The rectangle is counted from the screen's top left, as X does.</summary>
    public Texture Photograph(Rect area)
    {
        using var file = File.Open(_folder.PathOf("Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        var (start, rowLength) = (Field(HeaderLengthAt) + Field(PaletteCountAt) * PaletteEntryLength, Field(RowLengthAt));

        var picture = new Texture((int)area.Width, (int)area.Height);
        var pixels = new ByteColour[picture.Width * picture.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (column, row) = ((int)area.X + i % picture.Width, (int)area.MaxY - 1 - i / picture.Width);
            var at = start + row * rowLength + column * sizeof(int);
            pixels[i] = new ByteColour(bytes[at + 2], bytes[at + 1], bytes[at]);
        }

        picture.SetPixels(pixels);
        return picture;

        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
    }

    public void Dispose()
    {
        // Asked to end, not killed, the server removes its socket.
        using (var signal = Process.Start("sh", ["-c", $"kill {_server.Id}"]))
            signal.WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    private static ProcessStartInfo Piped(string program, IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
}
