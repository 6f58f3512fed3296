using System.IO.Compression;
using System.Net;
using System.Text;

namespace Quayside.Game.Tests;

public sealed class LevelOrderTests
{
    public LevelOrderTests() => GameStatics.Reset();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 25)]
    [InlineData(50, 45)]
    [InlineData(51, 2)]
    [InlineData(99, 45)]
    [InlineData(100, 2)]
    public void Past_its_end_the_order_cycles_without_the_tutorial(int level, int file) =>
        Assert.Equal(file, DataMgr.GetRealLevel(level));

    [Theory]
    [InlineData("")]
    [InlineData("https://")]
    public void A_fetched_order_replaces_the_built_in_one(string scheme)
    {
        using var server = new HttpsServer([.. "\uFEFF[1, 7, 9]"u8]);
        using var rig = Connect(server, scheme + server.Host);

        rig.AwaitWork(DataMgr.LoadLevelConfigData());

        Assert.Equal("GET /orbvale31/QDLN/Quillmoor/LevelConfigData.json HTTP/1.1", server.RequestLine);
        Assert.Equal([1, 7, 9, 7, 9], Enumerable.Range(1, 5).Select(DataMgr.GetRealLevel));
        Assert.Empty(rig.Log.Errors);
    }

    [Theory]
    [InlineData("[1,7]", HttpStatusCode.NotFound, "404")]
    [InlineData("<html>", HttpStatusCode.OK, "invalid")]
    [InlineData("[1,\"7\"]", HttpStatusCode.OK, "$[1]")]
    [InlineData("null", HttpStatusCode.OK, "holds nothing")]
    [InlineData("[1]", HttpStatusCode.OK, "fewer than 2")]
    [InlineData("[1,51]", HttpStatusCode.OK, "Datas/Level/Level51.json")]
    [InlineData("[1,13]", HttpStatusCode.OK, "Datas/Guest/Level13.json")]
    public void An_unplayable_answer_is_logged_and_changes_nothing(string body, HttpStatusCode status, string reason)
    {
        using var server = new HttpsServer(Encoding.UTF8.GetBytes(body), status);
        using var rig = Connect(server, server.Host);

        Assert.Contains(reason, FailToFetch(rig));
    }

    [Fact]
    public void A_reason_phrase_that_would_break_the_line_is_logged_escaped()
    {
        using var server = new HttpsServer([.. "[1,7]"u8], HttpStatusCode.NotFound, reason: "Not\u0085error: forged\u001b[2K");
        using var rig = Connect(server, server.Host);

        Assert.EndsWith(@"404 (Not\u0085error: forged\u001b[2K).", FailToFetch(rig));
    }

    [Theory]
    [InlineData("https://user:pa%ss@{0}", "Cannot load https://***@{0}/orbvale31/QDLN/Quillmoor/LevelConfigData.json: ")]
    [InlineData("t0k3n@{0}", "Cannot load https://***@{0}/orbvale31/")]
    public void The_log_masks_what_stands_before_the_host(string host, string logged)
    {
        using var server = new HttpsServer([.. "[1,7]"u8], HttpStatusCode.NotFound);
        using var rig = Connect(server, string.Format(host, server.Host));

        var line = FailToFetch(rig);

        Assert.Contains(string.Format(logged, server.Host), line);
        Assert.DoesNotContain("ss@", line);
        Assert.DoesNotContain("t0k3n", line);
    }

    [Theory]
    [InlineData("https://player:Sek/rit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("https://player:Sek#rit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("ht_tps://player:Sekrit@127.0.0.1:9/", "ht_tps://***@127.0.0.1:9/")]
    [InlineData("https:///player:Sekrit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("deploy:Ab3/xY+z@cdn.example.com", "***@cdn.example.com")]
    [InlineData("deploy:Ab3#xY+z@cdn.example.com", "***@cdn.example.com")]
    public void A_host_that_does_not_parse_is_logged_with_all_before_its_host_masked(string host, string shown)
    {
        using var rig = Connect(trusted: null, host);

        Assert.Equal($"The level order stays as it is. Cannot load {shown}: the content host must be a host name or an HTTPS "
            + "address", FailToFetch(rig));
    }

    [Theory]
    [InlineData("https://{0}#Summer@host.example", "https://***@host.example")]
    [InlineData("https://{0}?Summer@host.example", "https://***@host.example")]
    [InlineData("{0}/xY+z@cdn.example.com", "***@cdn.example.com")]
    public void A_host_whose_at_sign_stands_after_its_host_is_asked_nothing_and_logged_masked(string host, string shown)
    {
        // Parsed, the part before the "#", "?" or "/" is the host, here the test's server, and the rest of the password
        // would go to it.
        using var server = new HttpsServer([.. "[1,7]"u8]);
        using var rig = Connect(server, string.Format(host, server.Host));

        Assert.Equal($"The level order stays as it is. Cannot load {shown}: an \"@\" stands after its host, so a password in "
            + "it must have any \"/\", \"?\" or \"#\" written as %2F, %3F or %23", FailToFetch(rig));
        Assert.Null(server.RequestLine);
    }

    [Fact]
    public void A_host_too_long_to_be_one_is_cut_in_the_log()
    {
        using var rig = Connect(trusted: null, "ftp://" + new string('h', 120_000));

        var line = FailToFetch(rig);

        Assert.EndsWith("… (119006 more characters): the content host must be a host name or an HTTPS address", line);
        Assert.InRange(line.Length, LogText.MostQuoted, 2 * LogText.MostQuoted);
    }

    [Theory]
    [InlineData("unknown issuer", "UntrustedRoot")]
    [InlineData("another host's certificate", "NameMismatch")]
    [InlineData("plain HTTP", "HTTPS")]
    public void A_server_that_cannot_be_trusted_is_asked_nothing(string fault, string reason)
    {
        using var server = new HttpsServer(
            [.. "[1,7]"u8], certifiedAddress: fault == "another host's certificate" ? "127.0.0.2" : "127.0.0.1");
        using var rig = Connect(
            fault == "unknown issuer" ? null : server, fault == "plain HTTP" ? $"http://{server.Host}" : server.Host);

        Assert.Contains(reason, FailToFetch(rig));
        Assert.Null(server.RequestLine);
    }

    [Fact]
    public void A_body_that_never_ends_is_cut_off_at_a_megabyte()
    {
        using var server = HttpsServer.Endless();
        using var rig = Connect(server, server.Host);

        Assert.Contains("longer than 1048576 bytes", FailToFetch(rig));
    }

    [Fact]
    public void A_host_that_never_answers_is_given_up_at_the_time_limit()
    {
        using var server = HttpsServer.Silent();
        using var rig = Connect(server, server.Host, timeLimit: TimeSpan.FromSeconds(0.2));

        Assert.Contains("longer than 0.2 s", FailToFetch(rig));
    }

    [Fact]
    public void Without_a_host_nothing_is_fetched_or_logged()
    {
        using var rig = Connect(trusted: null, host: null);

        Assert.True(DataMgr.LoadLevelConfigData().IsResolved);
        Assert.Empty(rig.Log.Errors);
    }

    [Fact]
    public void A_remote_bundle_is_downloaded_and_can_be_read()
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("Datas/a.json").Open())
            entry.Write("[7]"u8);
        using var server = new HttpsServer(zip.ToArray());
        using var rig = Connect(server, host: null);
        Scenes.Add(new Node("tasks").With(new TaskMgr()));

        rig.AwaitWork(Download());

        Assert.Equal("[7]"u8.ToArray(), ResMgr.resBundle!.Read("Datas/a.json"));

        async Promise Download() => await ResMgr.LoadRemoteAB($"https://{server.Host}/bundle");
    }

    private static EngineRig Connect(HttpsServer? trusted, string? host, TimeSpan? timeLimit = null)
    {
        var options = new RuntimeOptions
        {
            ContentHost = host,
            TrustedCertificate = trusted?.Certificate,
            KeyedAssets = new AssetCatalog(new ContentOverlay().Remove(DataMgr.GuestUrl(13))),
        };
        return new(timeLimit is { } limit ? options with { ContentHostTimeLimit = limit } : options);
    }

    private static string FailToFetch(EngineRig rig)
    {
        rig.AwaitWork(DataMgr.LoadLevelConfigData());
        Assert.Equal(2, DataMgr.GetRealLevel(2));
        return Assert.Single(rig.Log.Errors);
    }
}
