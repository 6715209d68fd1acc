/*
 * Checks that logged text is made printable and that the switches on Debug decide which lines
 * reach the captured list and the terminal. Those switches are static, so each test that logs sets
 * the ones it needs first and undoes its capture, console or trace changes in a finally block.
 * Capture has to be called before logging, because the list it returns is filled by the log calls
 * that follow.
 */
namespace Dravonel.Platform.Tests;

public class LogLineTests
{
    /// <summary>
    /// An escape is \x and two upper-case hex digits of the character's code, so a carriage return,
    /// 13, is printed as \x0D.
    /// </summary>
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

    [Fact]
    public void With_console_info_off_the_terminal_shows_warnings_and_errors_only_not_info_or_trace()
    {
        // Keeps the real error stream so that the finally block can put it back, even when a log
        // call throws.
        var before = Console.Error;
        var terminal = new StringWriter();
        Debug.WriteToFile = false;
        Debug.WriteToConsole = true;
        Debug.ConsoleInfo = false;
        Console.SetError(terminal);
        try
        {
            Debug.Log("loaded scene");
            // Tracing is on here so that the missing trace line can only be due to ConsoleInfo
            // being off.
            Debug.TraceOn = true;
            Debug.LogTrace("trace note");
            Debug.LogWarning("no sound");
            Debug.LogError("broken");
        }
        finally
        {
            Console.SetError(before);
            Debug.ConsoleInfo = true;
            Debug.WriteToConsole = false;
            Debug.TraceOn = false;
        }
        var lines = terminal.ToString();
        Assert.DoesNotContain("loaded scene", lines);
        Assert.DoesNotContain("trace note", lines);
        Assert.Contains("WARN no sound", lines);
        Assert.Contains("ERROR broken", lines);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "DEBUG width: 30.72", "INFO scene: Main" })]
    public void Trace_lines_reach_the_log_only_while_tracing_is_on(bool on, string[] traced)
    {
        Debug.WriteToFile = false;
        Debug.WriteToConsole = false;
        Debug.TraceOn = on;
        var log = Debug.Capture();
        try
        {
            Debug.LogTrace("width: 30.72");
            Debug.Log("scene: Main");
            // With tracing off the expected list is the INFO line alone; the empty array in the
            // first data row is not compared.
            Assert.Equal(on ? traced : ["INFO scene: Main"], log);
        }
        finally
        {
            Debug.StopCapture();
            Debug.TraceOn = false;
        }
    }
}
