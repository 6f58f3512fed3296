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
    [InlineData("https://user:pa%25ss@127.0.0.1:9/a", "https://user:***@127.0.0.1:9/a")]
    [InlineData("user:p@ss@example.org", "user:***@example.org")]
    [InlineData("https://t0ken@example.org?q", "https://***@example.org?q")]
    [InlineData("https://example.org/@name?to=a@b", "https://example.org/@name?to=a@b")]
    [InlineData("name@example.org:8443", "***@example.org:8443")]
    [InlineData("", "")]
    public void Whatever_stands_before_the_host_of_an_address_is_masked_but_the_user_name(string address, string shown) =>
        Assert.Equal(shown, LogText.Address(address));

    [Theory]
    [InlineData("https://player:Sek/rit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("https://player:Sek#rit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("https://player:Sek?rit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("https://player:p@ss@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData("ht_tps://player:Sekrit@127.0.0.1:9/", "ht_tps://***@127.0.0.1:9/")]
    [InlineData("https:///player:Sekrit@127.0.0.1:9/", "https://***@127.0.0.1:9/")]
    [InlineData(" https://player:Sekrit@127.0.0.1:9/", " https://***@127.0.0.1:9/")]
    [InlineData("player:Sek/rit@127.0.0.1:9/x://y", "***@127.0.0.1:9/x://y")]
    public void An_address_that_does_not_parse_is_masked_whole_up_to_its_last_at_sign(string address, string shown) =>
        Assert.Equal(shown, LogText.Address(address));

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
