using System.Security.Cryptography.X509Certificates;

namespace Quayside.Engine;

/// <summary>Everything outside that a run of the engine reaches. The defaults need no window, disk or sound card.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The screen that the game sees, whatever the window's real size.</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>Makes every random draw repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    /// <summary>The application's data folder, below which the authoring tools write.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The folder of files that are shipped as they are, outside the asset stores.</summary>
    public string StreamingFolder => Path.Combine(DataFolder, "Streaming");

    public AssetCatalog KeyedAssets { get; init; } = new();

    public AssetCatalog BuiltInAssets { get; init; } = new();

    /// <summary>Asked for each keyed load: how many frames longer than it must it should take.</summary>
    public Func<int>? LoadDelay { get; init; }

    public Preferences Preferences { get; init; } = new();

    /// <summary>The other files that the game writes as it goes, such as the log; each has its turn after the save.</summary>
    public IReadOnlyList<IFileWriter> FileWriters { get; init; } = [];

    /// <summary>The HTTPS host that serves remote content, as a name or an address; without one nothing is fetched.</summary>
    public string? ContentHost { get; init; }

    /// <summary>How long a fetch from the content host may take, from the request to the last byte of its answer.</summary>
    public TimeSpan ContentHostTimeLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A root to trust in place of the system's, for a server with a certificate of its own making.</summary>
    public X509Certificate2? TrustedCertificate { get; init; }

    public IDisplay? Display { get; init; }

    public IFontMetrics FontMetrics { get; init; } = new EstimatedFontMetrics();

    public IAudioOutput? Audio { get; init; }

    public IHostActivity? Host { get; init; }
}
