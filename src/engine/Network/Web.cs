using System.Security.Cryptography.X509Certificates;

namespace Quayside.Engine;

/// <summary>Fetches things from the web without holding up a frame. Results arrive on the main thread.</summary>
public static class Web
{
    private const int ChunkBytes = 64 * 1024;

    /// <summary>
    /// The body of one GET, with no retry. Rejected with an <see cref="AssetException"/> when the server cannot be reached
    /// or trusted, does not answer with success, sends more than <paramref name="maxBytes"/>, or has not sent it all
    /// within <paramref name="timeLimit"/>; without one, it may take as long as it likes.
    /// </summary>
    public static async Promise<byte[]> Get(Uri address, int maxBytes = int.MaxValue, TimeSpan? timeLimit = null)
    {
        var trusted = Runtime.Current.Options.TrustedCertificate;
        try
        {
            return await Task.Run(() => Download(address, trusted, maxBytes, timeLimit ?? Timeout.InfiniteTimeSpan));
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or TimeoutException)
        {
            // Masked before it is cut, since a cut between a password and its "@" would leave the password bare.
            var reason = LogText.Cut(LogText.Mask(failure.GetBaseException().Message));
            throw new AssetException(LogText.Address(address), reason, failure);
        }
    }

    private static async Task<byte[]> Download(Uri address, X509Certificate2? trusted, int maxBytes, TimeSpan timeLimit)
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
        using var clock = new CancellationTokenSource(timeLimit);
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, clock.Token);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > maxBytes)
                throw TooLong(maxBytes);

            // Read by hand, so that a body that never ends costs no more than the limit.
            await using var body = await response.Content.ReadAsStreamAsync(clock.Token);
            using var kept = new MemoryStream();
            var chunk = new byte[ChunkBytes];
            for (int read; (read = await body.ReadAsync(chunk, clock.Token)) > 0;)
            {
                if (kept.Length + read > maxBytes)
                    throw TooLong(maxBytes);
                kept.Write(chunk, 0, read);
            }

            return kept.ToArray();
        }
        catch (OperationCanceledException) when (clock.IsCancellationRequested)
        {
            throw new TimeoutException($"it took longer than {timeLimit.TotalSeconds:0.###} s");
        }
    }

    private static IOException TooLong(int maxBytes) => new($"its body is longer than {maxBytes} bytes");
}
