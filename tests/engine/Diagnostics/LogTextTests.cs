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
}
