/*
 * Checks the order in which DataFolder looks for the application's folder, and that an override
 * goes before it. Of takes the lookup and the home folder as arguments, so the cases need no real
 * environment, while Override and OutsideServices.App are static and must be restored.
 */
namespace Dravonel.Platform.Tests.Storage;

public class DataFolderTests
{
    private static readonly AppInfo App = new("test.folder", "Folder", "1.0") { DataFolderVariable = "FOLDER_DATA_DIR", DataFolderName = "folder" };

    /// <summary>
    /// The application's own variable is used as it stands, but the XDG folder gets DataFolderName
    /// added: /xdg becomes /xdg/folder.
    /// </summary>
    [Theory]
    [InlineData("/saves/here", "/xdg", "/saves/here")] // the application's variable wins
    [InlineData("", "/xdg", "/xdg/folder")] // an empty variable counts as not set
    [InlineData(null, "/xdg", "/xdg/folder")]
    [InlineData(null, null, "/home/p/.local/share/folder")]
    [InlineData(null, "", "/home/p/.local/share/folder")]
    public void The_application_s_variable_then_the_xdg_folder_then_the_home_folder(string? own, string? xdg, string expected)
    {
        var env = new Dictionary<string, string?> { ["FOLDER_DATA_DIR"] = own, ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, DataFolder.Of(App, name => env.GetValueOrDefault(name), "/home/p"));
    }

    [Fact]
    public void An_application_that_has_not_said_who_it_is_has_no_data_folder()
    {
        // The lookup answers every name, so only the unnamed application can cause the exception.
        var e = Assert.Throws<InvalidOperationException>(() => DataFolder.Of(AppInfo.Unnamed, _ => "/anything", "/home/p"));
        Assert.Contains("OutsideServices.App", e.Message);
    }

    [Fact]
    public void An_overriding_folder_needs_no_name()
    {
        var before = OutsideServices.App;
        OutsideServices.App = AppInfo.Unnamed;
        try
        {
            DataFolder.Override("/tmp/overridden");
            Assert.Equal("/tmp/overridden", DataFolder.Path);
        }
        finally
        {
            DataFolder.Override(null);
            OutsideServices.App = before;
        }
    }
}
