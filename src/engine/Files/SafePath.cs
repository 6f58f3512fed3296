namespace Quayside.Engine;

/// <summary>Keeps names that come from data inside the folder they are meant for.</summary>
public static class SafePath
{
    /// <summary>
    /// The full path of <paramref name="relative"/> below <paramref name="folder"/>; null if it leads elsewhere.
    /// </summary>
    public static string? Below(string folder, string relative)
    {
        if (relative.Contains('\0'))
            return null;
        var root = Path.GetFullPath(folder);
        if (!Path.EndsInDirectorySeparator(root))
            root += Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(relative, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
