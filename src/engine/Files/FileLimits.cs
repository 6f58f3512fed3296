namespace Quayside.Engine;

/// <summary>
/// How much of a file of each kind the game and its tools read. Each limit lies far above any real file (the shipped
/// data files are a few kilobytes, the largest picture 0.2 MB and the largest sound 1.4 MB), so that only a file which is
/// not what its name says is refused.
/// </summary>
public static class FileLimits
{
    /// <summary>The save, which holds a few kilobytes of values.</summary>
    public const int Save = 1 << 20;

    /// <summary>Levels, traveller queues, album pages, level orders, sprite cuts and the tools' tables.</summary>
    public const int Text = 1 << 20;

    public const int Picture = 16 << 20;

    /// <summary>
    /// The most pixels that a picture may measure across or down, since a small file can declare a size that no memory
    /// holds once decoded. The shipped pictures measure 930 at most, and one of this size already takes 64 MiB.
    /// </summary>
    public const int PictureSide = 4096;

    public const int Sound = 32 << 20;

    /// <summary>The limit for a content file, by the kind that its extension names.</summary>
    public static int Of(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".png" => Picture,
        ".mp3" or ".wav" => Sound,
        _ => Text,
    };
}
