namespace Dravonel.Platform.Tests;

public class LogLineTests
{
    [Theory]
    [InlineData("plain text, 日本語", "plain text, 日本語")]
    [InlineData("two\nlines\tand a tab", "two\nlines\tand a tab")]
    [InlineData("bad \0 byte", "bad \\x00 byte")]
    [InlineData("\u001b[31mred\r", "\\x1B[31mred\\x0D")]
    [InlineData("\u0085\u007f", "\\x85\\x7F")]
    public void Control_characters_but_line_feed_and_tab_are_written_as_escapes(string text, string printed)
        => Assert.Equal(printed, Debug.Printable(text));

    [Fact]
    public void A_logged_message_reaches_the_log_printable()
    {
        Debug.WriteToFile = false;
        Debug.WriteToConsole = false;
        var log = Debug.Capture();
        try
        {
            Debug.LogError("decoder: unexpected \0\0 at 3");
            Assert.Equal(["ERROR decoder: unexpected \\x00\\x00 at 3"], log);
        }
        finally { Debug.StopCapture(); }
    }
}
