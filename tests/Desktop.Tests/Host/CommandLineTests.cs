/*
 * Covers CommandLine.Parse: a good line gives options and a null error, a bad one gives null and
 * one exact message. The cases include values that may be left out, options that may be repeated
 * and options that need another. One test carries the parsed presses and clicks on into
 * ScriptedInput to check the frames they act on.
 */
namespace Dravonel.Desktop.Tests.Host;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var o = CommandLine.Parse(["--scene", "Main", "--stage", "7", "--controller", "--debug", "--no-smoothing", "--seed", "7", "--capture", "x.png", "--frames", "12", "--window", "1024x768"], out var error);
        Assert.Null(error);
        Assert.Equal(new DesktopOptions { Scene = "Main", Stage = 7, Controller = true, Debug = true, Smoothing = false, Seed = 7, CapturePath = "x.png", Frames = 12, WindowSize = (1024, 768) }, o);
    }

    [Fact]
    public void Scripted_presses_and_clicks_are_read()
    {
        // Commas part the presses but semicolons part the clicks, since a click's own X,Y holds a
        // comma. The frame is last in the text and first in the tuple.
        var o = CommandLine.Parse(["--press", "escape@20,f12@31", "--click", "640,360@25;10,5@40"], out var error)!;
        Assert.Null(error);
        Assert.Equal([(20, "escape"), (31, "f12")], o.Presses);
        Assert.Equal([(25, 640, 360), (40, 10, 5)], o.Clicks);
        var s = new Dravonel.Desktop.Input.ScriptedInput(o.Presses, o.Clicks);
        Assert.Equal(["escape"], s.KeysAt(20));
        Assert.Equal(((int, int)?)(640, 360), s.ClickAt(25));
        // A click written for frame 25 goes down there and comes up on 26, so 26 answers with a
        // release and no new click.
        Assert.Equal(((int, int)?)(640, 360), s.ReleaseAt(26));
        Assert.Null(s.ClickAt(26));
    }

    [Fact]
    public void Repeated_presses_and_clicks_add_up_instead_of_replacing_the_earlier_ones()
    {
        // The two options alternate, so each list has to grow by itself and keep the order of the
        // command line.
        var o = CommandLine.Parse(["--press", "right@5", "--click", "1,2@3", "--press", "return@30,space@31", "--click", "4,5@6"], out var error)!;
        Assert.Null(error);
        Assert.Equal([(5, "right"), (30, "return"), (31, "space")], o.Presses);
        Assert.Equal([(3, 1, 2), (6, 4, 5)], o.Clicks);
    }

    /// <summary>
    /// The first value is the expected day, null when none is given, and the rest become args. In
    /// the second case --daily is followed by another option, which must not be read as its day.
    /// </summary>
    [Theory]
    [InlineData(null, "--daily")]
    [InlineData(null, "--daily", "--controller")]
    [InlineData("2027-01-05", "--daily", "2027-01-05")]
    [InlineData("2027-01-05", "--controller", "--daily", "2027-01-05")]
    public void The_daily_challenge_is_todays_unless_a_day_is_given(string? day, params string[] args)
    {
        var o = CommandLine.Parse(args, out var error)!;
        Assert.Null(error);
        Assert.True(o.Daily);
        Assert.Equal(day, o.DailyDay?.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(args.Contains("--controller"), o.Controller);
    }

    [Fact]
    public void Nothing_given_means_a_plain_start()
    {
        var o = CommandLine.Parse([], out _)!;
        // Frames is 30 even without a capture path, so the rule that --frames goes with --capture
        // has to tell a given option from this default.
        Assert.Equal((null, null, false, false, null, 30), (o.Scene, o.Stage, o.Controller, o.Debug, o.CapturePath, o.Frames));
    }

    /// <summary>
    /// The first value is the message, the rest the command line. 10x10 is well formed yet gets the
    /// size message, so there is a lower bound too; 8193 is one past the upper one, on a single
    /// side. 2027-13-01 has the right shape but no such month.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("--scene needs a scene name", "--scene")]
    [InlineData("--stage needs a stage number of 1 or more", "--stage", "0")]
    [InlineData("--stage needs a stage number of 1 or more", "--stage", "two")]
    [InlineData("--frames needs a count of 1 or more", "--capture", "a.png", "--frames", "-3")]
    [InlineData("--frames goes with --capture", "--frames", "3")]
    [InlineData("--capture needs a file name", "--capture")]
    [InlineData("--seed needs a number of 0 or more", "--seed", "-1")]
    [InlineData("--press needs KEY@FRAME, e.g. escape@20", "--press", "escape")]
    [InlineData("--click needs X,Y@FRAME, e.g. 640,360@20", "--click", "640@20")]
    [InlineData("--window needs a size such as 1920x1080", "--window", "1920")]
    [InlineData("--window needs a size such as 1920x1080", "--window", "10x10")]
    [InlineData("--window takes at most 8192 pixels a side", "--window", "100000x100000")]
    [InlineData("--window takes at most 8192 pixels a side", "--window", "800x8193")]
    [InlineData("--play-info-server needs a value", "--play-info-server")]
    [InlineData("--daily takes a day as YYYY-MM-DD", "--daily", "tomorrow")]
    [InlineData("--daily takes a day as YYYY-MM-DD", "--daily", "2027-13-01")]
    public void Mistakes_are_named(string message, params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out var error));
        Assert.Equal(message, error);
    }

    [Fact]
    public void Service_settings_are_kept_in_order()
    {
        // An empty value is kept as a value, while a missing one is an error. The --stage in
        // between goes to its own property and leaves no entry in the list.
        var o = CommandLine.Parse(["--play-info-server", "http://127.0.0.1:5080", "--stage", "2", "--upload-consent", "yes", "--banner-server", ""], out var error)!;
        Assert.Null(error);
        Assert.Equal([("--play-info-server", "http://127.0.0.1:5080"), ("--upload-consent", "yes"), ("--banner-server", "")], o.ServiceSettings);
        Assert.Equal(2, o.Stage);
    }
}
