namespace Quayside.Engine.Tests;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("plain text, with \\ and \"quotes\"", "plain text, with \\ and \"quotes\"")]
    [InlineData("服务器接受消息:彩舟码头", "服务器接受消息:彩舟码头")]
    [InlineData("one\ninfo: forged", "one\\ninfo: forged")]
    [InlineData("one\r\ntwo\r", "one\\r\\ntwo\\r")]
    [InlineData("\u001b[31mred", "\\u001b[31mred")]
    [InlineData("a\0b\0", "a\\u0000b\\u0000")]
    [InlineData("a\tb", "a\\tb")]
    [InlineData("del\u007f next\u0085 line\u2028 paragraph\u2029", "del\\u007f next\\u0085 line\\u2028 paragraph\\u2029")]
    [InlineData("", "")]
    public void Control_characters_are_escaped_and_printable_text_stays(string text, string logged) =>
        Assert.Equal(logged, LogText.Escape(text));

    [Theory]
    [InlineData("https://user:pa%25ss@127.0.0.1:9/a", "https://***@127.0.0.1:9/a")]
    [InlineData("user:p@ss@example.org", "***@example.org")]
    [InlineData("https://t0ken@example.org?q", "https://***@example.org?q")]
    [InlineData("https://example.org/@name?to=a@b", "https://***@b")]
    [InlineData("name@example.org:8443", "***@example.org:8443")]
    [InlineData("https://example.org/a", "https://example.org/a")]
    [InlineData("", "")]
    [InlineData("https://player:Sek/rit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("https://player:Sek#rit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("https://player:p@ss@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("ht_tps://player:Sekrit@127.0.0.1:9/", "ht_tps://***@127.0.0.1:9/")]
    [InlineData("https:///player:Sekrit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData(" https://player:Sekrit@127.0.0.1:9/", " https://***@127.0.0.1:9/")]
    [InlineData("player:Sek/rit@127.0.0.1:9/x://y", "***@127.0.0.1:9/x://y")]
    // Parsed by .NET as an address of the scheme "deploy", or of the host "admin" with a fragment.
    [InlineData("deploy:Ab3/xY+z@cdn.example.com", "***@cdn.example.com")]
    [InlineData("deploy:Ab3?xY+z@cdn.example.com", "***@cdn.example.com")]
    [InlineData("deploy:Ab3//xY+z@cdn.example.com", "***@cdn.example.com")]
    [InlineData("https://admin:2024#Summer@host.example", "https://***@host.example")]
    [InlineData("https://admin:2024?Summer@host.example", "https://***@host.example")]
    [InlineData("a:b://x@host.example", "***@host.example")]
    public void All_before_the_last_at_sign_of_an_address_is_masked_whether_or_not_it_parses(string address, string shown) =>
        Assert.Equal(shown, LogText.Address(address));

    [Theory]
    [InlineData(
        "The proxy tunnel request to proxy 'http://puser:psecret@127.0.0.1:18080/' failed with status code '407'.",
        "The proxy tunnel request to proxy 'http://***@127.0.0.1:18080/' failed with status code '407'.")]
    [InlineData("from http://a:b@one.example and \"socks5://c:d/e@two.example\"",
        "from http://***@one.example and \"socks5://***@two.example\"")]
    [InlineData("ends with https://t0k3n@host", "ends with https://***@host")]
    [InlineData("see http://host.example/, or write to me@example.org", "see http://host.example/, or write to me@example.org")]
    [InlineData("no address at all: a@b", "no address at all: a@b")]
    public void Each_address_that_a_message_quotes_has_its_user_information_masked(string message, string masked) =>
        Assert.Equal(masked, LogText.MaskAddresses(message));

    [Fact]
    public void A_long_text_is_cut_with_a_mark_and_never_between_the_halves_of_a_character()
    {
        var (fits, overlong) = (new string('a', LogText.MostQuoted), new string('a', LogText.MostQuoted - 1) + "😀😀");

        Assert.Equal(fits, LogText.Quote(fits));
        Assert.Equal($"{fits[1..]}… (4 more characters)", LogText.Quote(overlong));
        // Far too long to parse, so even the user name is masked.
        Assert.Equal($"https://***@{new string('h', 988)}… (119015 more characters)",
            LogText.Address($"https://user:{new string('p', 9)}@{new string('h', 120_000)}:9/"));
    }
}
