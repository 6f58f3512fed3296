namespace Quayside.Engine;

/// <summary>
/// Writes a file as the game goes, such as the save or the log. The frame loop gives it a turn at the end of every frame
/// and a last one when the run ends, so that a write which failed is tried again until it lands.
/// </summary>
public interface IFileWriter
{
    /// <param name="now">The game's clock, by which the tries of a write that failed are spaced.</param>
    void Flush(double now);

    void FlushFinally();
}
