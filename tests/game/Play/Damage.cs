namespace Quayside.Game.Tests;

/// <summary>What a crash or a bad disk does to a file.</summary>
internal static class Damage
{
    /// <summary>The file emptied, cut in half, with a zeroed stretch, and as noise.</summary>
    public static byte[][] Variants(byte[] sound)
    {
        var (holed, noise) = (sound.ToArray(), new byte[sound.Length]);
        Array.Clear(holed, holed.Length / 3, holed.Length / 3);
        new Random(1).NextBytes(noise);
        return [[], sound[..(sound.Length / 2)], holed, noise];
    }
}
