namespace Quayside.Game.Tests;

/// <summary>The framework on a real, empty data folder, whose "Resources" folder is the built-in store.</summary>
public abstract class FolderRig : FrameworkRig
{
    protected FolderRig()
        : this(new TempFolder())
    {
    }

    private FolderRig(TempFolder folder)
        : base(new RuntimeOptions { DataFolder = folder.Path }.WithGame(folder.Path)) => Folder = folder;

    protected TempFolder Folder { get; }

    public override void Dispose()
    {
        base.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The files below a folder of the data folder, by their paths from there.</summary>
    protected IEnumerable<string> FilesIn(string folder) =>
        Directory.GetFiles(Folder.PathOf(folder), "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder.PathOf(folder), file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);
}
