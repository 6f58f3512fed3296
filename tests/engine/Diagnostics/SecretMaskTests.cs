namespace Quayside.Engine.Tests;

public sealed class SecretMaskTests
{
    private const string Proxy = "http://quser:密码 S3cret@127.0.0.1:3128";

    [Theory]
    // As .NET's message about a proxy quotes it: decoded, with its space and its quote, where the address ends for a reader.
    [InlineData(Proxy, "proxy 'http://quser:密码 S3cret@127.0.0.1:3128/' failed", "proxy 'http://***@127.0.0.1:3128/' failed")]
    [InlineData("http://quser:Grüße%20S3cret@127.0.0.1:3128", "proxy 'http://quser:Grüße S3cret@127.0.0.1:3128/'",
        "proxy 'http://***@127.0.0.1:3128/'")]
    [InlineData("http://quser:pä\"S3cret@127.0.0.1:3128", "proxy 'http://quser:pä\"S3cret@127.0.0.1:3128/'",
        "proxy 'http://***@127.0.0.1:3128/'")]
    [InlineData("http://quser:a%2Fb Grüße+x@127.0.0.1:3128", "'http://quser:a%2Fb Grüße%2Bx@127.0.0.1:3128/'",
        "'http://***@127.0.0.1:3128/'")]
    // Encoded, in either case of hexadecimal digits, and the password quoted without its user name.
    [InlineData(Proxy, "to http://quser:%E5%AF%86%E7%A0%81%20S3cret@127.0.0.1:3128/", "to http://***@127.0.0.1:3128/")]
    [InlineData(Proxy, "as quser with %e5%af%86%e7%a0%81+S3cret, refused", "as quser with ***, refused")]
    [InlineData(Proxy, "密码 S3cret and 密码 S3cret", "*** and ***")]
    // A scheme-less address, such as a mail server's, and a token with no password.
    [InlineData("quser:S3crM@127.0.0.1", "Cannot reach quser:S3crM@127.0.0.1 (S3crM)", "Cannot reach ***@127.0.0.1 (***)")]
    [InlineData("https://t0k3n@cdn.example.com", "the server said: t0k3n is not known", "the server said: *** is not known")]
    // Text without a secret, and a password too short to tell from it, read as they are.
    [InlineData(Proxy, "Name or service not known (cdn.example.com:443)", "Name or service not known (cdn.example.com:443)")]
    [InlineData("http://a:pw@127.0.0.1:3128", "a pw for a:pw", "a pw for ***")]
    [InlineData("https://cdn.example.com/", "https://cdn.example.com/ and no user", "https://cdn.example.com/ and no user")]
    public void A_learned_secret_is_masked_wherever_a_text_quotes_it_in_any_form(string setting, string text, string masked)
    {
        var mask = new SecretMask();
        mask.LearnAddress(setting);

        Assert.Equal(masked, mask.Apply(text));
    }
}
