/*
 * Checks which addresses may be opened and that the shells refuse the rest. SafeAddress.Parse and
 * ParseConfiguredHttp both return null for a refused text, and the table gives the expected
 * verdict of each side by side. The second test asks the recording double and the real SystemShell
 * for targets they must turn down.
 */
namespace Dravonel.Platform.Tests;

public sealed class SafeAddressTests
{
    [Theory]
    [InlineData("https://example.org/app", true, true)]
    [InlineData("http://127.0.0.1:5080/QorvBanner/", true, true)]
    [InlineData("http://localhost/x", true, true)]
    [InlineData("http://[::1]:8080/", true, true)]
    [InlineData("http://example.org/Tessaran/QorvBanner/", false, true)]
    [InlineData("http://user:pw@example.org/", false, false)]
    [InlineData("https://user@example.org/", false, false)]
    [InlineData("file:///home/player/.bashrc", false, false)]
    [InlineData("/usr/bin/xterm", false, false)]
    [InlineData("javascript:alert(1)", false, false)]
    [InlineData("market://details?id=kelmorix.dravonel", false, false)]
    [InlineData("", false, false)]
    [InlineData(null, false, false)]
    public void Https_anywhere_plain_http_only_on_this_machine_or_when_configured(string? text, bool allowed, bool configuredHttp)
    {
        // The two columns differ only for plain http to another host, which ParseConfiguredHttp
        // accepts. A user name in the address is refused by both, even over https, and so are null
        // and empty text.
        Assert.Equal(allowed, SafeAddress.Parse(text) != null);
        Assert.Equal(configuredHttp, SafeAddress.ParseConfiguredHttp(text) != null);
    }

    [Fact]
    public void The_shell_double_opens_nothing_unless_told_and_never_a_refused_address()
    {
        var shell = new RecordingShell();
        Assert.False(shell.OpenLink(new Uri("https://example.org/")));
        shell.Opens = true;
        Assert.True(shell.OpenLink(new Uri("https://example.org/")));
        // Opens is still true here, so the refusal comes from the address and not from the switch.
        Assert.False(shell.OpenLink(new Uri("file:///etc/passwd")));
        Assert.False(new SystemShell().OpenLink(new Uri("file:///etc/passwd")));
        // A new GUID names a folder that does not exist, so the real shell has nothing to open and
        // must say so.
        Assert.False(new SystemShell().OpenFolder(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"))));
    }
}
