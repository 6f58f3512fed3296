using System.Text;

namespace Quayside.Tools.Tests;

/// <summary>The engine on the shipped content, with a data folder of its own to export to. Loads take random times.</summary>
public class ToolRig : EngineRig
{
    private readonly TempFolder _data;

    public ToolRig()
        : this(new TempFolder(), new ContentOverlay(), new Random(1))
    {
    }

    private ToolRig(TempFolder data, ContentOverlay files, Random delays)
        : base(new RuntimeOptions().WithGame(Repository.Content, files) with
        {
            DataFolder = data.Path,
            LoadDelay = () => delays.Next(3),
        })
    {
        (_data, Files) = (data, files);
        AuthoringTemplates.Register(Runtime.Options.KeyedAssets);
        GameStatics.Reset();
    }

    protected ContentOverlay Files { get; }

    protected IEnumerable<string> ExportedFiles => Directory.EnumerateFiles(_data.Path, "*", SearchOption.AllDirectories);

    public override void Dispose()
    {
        base.Dispose();
        _data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TextFile Text(string address) => Assets.Keyed.Load<TextFile>(address);

    /// <summary>Sets a tool's flag and lets what follows run its course.</summary>
    protected void Press(ref bool flag, float seconds = 5)
    {
        flag = true;
        RunFor(seconds);
        Assert.False(flag);
    }

    /// <summary>The text of an exported file, which must begin with a byte-order mark.</summary>
    protected string Exported(string file)
    {
        var text = Encoding.UTF8.GetString(File.ReadAllBytes(_data.PathOf(file)));
        Assert.Equal('\uFEFF', text[0]);
        return text[1..];
    }

    protected void Obstruct(string folder) => _data.Write(folder, "a file where the folder should be");

    /// <summary>Puts a shipped file into the data folder, where the editor finds it, and gives its bytes.</summary>
    protected byte[] Ship(string file)
    {
        File.Copy(Path.Combine(Repository.Content, file), _data.Write(file, ""), overwrite: true);
        return File.ReadAllBytes(_data.PathOf(file));
    }

    /// <summary>The bytes of a file in the data folder; none while there is no such file.</summary>
    protected byte[]? BytesOf(string file) => File.Exists(_data.PathOf(file)) ? File.ReadAllBytes(_data.PathOf(file)) : null;
}
