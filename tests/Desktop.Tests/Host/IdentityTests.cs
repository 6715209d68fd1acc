/*
 * Holds the user agent to the desktop assembly's three-part version, which must not be 1.0.0, the
 * SDK's default when none is set.
 */
namespace Dravonel.Desktop.Tests.Host;

public class IdentityTests
{
    [Fact]
    public void The_web_client_says_it_is_the_game_at_the_executable_s_own_version()
    {
        var release = typeof(Dravonel.Desktop.Program).Assembly.GetName().Version!.ToString(3);
        Assert.Equal("Dravonel/" + release, Dravonel.Game.GameIdentity.Info.UserAgent);
        Assert.NotEqual("1.0.0", release);
    }
}
