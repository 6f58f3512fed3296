using System.Security.Cryptography.X509Certificates;

namespace Quayside.Engine;

/// <summary>Fetches things from the web without holding up a frame. Results arrive on the main thread.</summary>
public static class Web
{
    /// <summary>
    /// The body of one GET, with no retry and no time limit. Rejected with an <see cref="AssetException"/> when the server
    /// cannot be reached or trusted, or does not answer with success.
    /// </summary>
    public static async Promise<byte[]> Get(Uri address)
    {
        var trusted = Runtime.Current.Options.TrustedCertificate;
        try
        {
            return await Task.Run(() => Download(address, trusted));
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException)
        {
            throw new AssetException(address.AbsoluteUri, failure.GetBaseException().Message, failure);
        }
    }

    private static async Task<byte[]> Download(Uri address, X509Certificate2? trusted)
    {
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback };
        if (trusted is not null)
        {
            handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { trusted },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        }

        using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        return await client.GetByteArrayAsync(address);
    }
}
