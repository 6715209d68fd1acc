/*
 * Builds a banner folder with links in it and asks a running server for them over HTTP. Furnish
 * needs a started server, because it writes into that server's own folders. The first test then
 * expects 404 for each link that leads outside or nowhere, and the second expects a link within
 * the folder to answer with its target's bytes. The third makes the folder itself a link before
 * the server starts.
 */
using System.Net;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>Links in the banner folder: served only when what they point at lies inside the folder.</summary>
public sealed class BannerFolderLinkTests
{
    /// <summary>
    /// The word "secret" in it is what the first test searches each answer for.
    /// </summary>
    private const string Secret = "root:x:0:0:a secret that lives outside the banner folder";

    /// <summary>A banner folder holding a list and a picture, links of every kind, and files beside it.</summary>
    private static void Furnish(RunningServer server)
    {
        var banners = server.Banners;
        File.WriteAllText(Path.Combine(server.Folder, "secret.txt"), Secret);
        Directory.CreateDirectory(Path.Combine(server.Folder, "outside"));
        File.WriteAllText(Path.Combine(server.Folder, "outside", "file.txt"), Secret);
        File.WriteAllText(Path.Combine(banners, "banner.xml"), "<banner><type>android</type></banner>");
        Directory.CreateDirectory(Path.Combine(banners, "pictures"));
        File.WriteAllBytes(Path.Combine(banners, "pictures", "moss.png"), new byte[5000]);

        File.CreateSymbolicLink(Path.Combine(banners, "passwd.txt"), Path.Combine(server.Folder, "secret.txt"));
        // A relative target is resolved from the link's own folder, so this leads to the same
        // secret.txt as the absolute link above.
        File.CreateSymbolicLink(Path.Combine(banners, "relative.txt"), "../secret.txt");
        Directory.CreateSymbolicLink(Path.Combine(banners, "linked"), Path.Combine(server.Folder, "outside"));
        // Its target reads like a path inside the folder, but linked leads out: only following
        // each step shows it.
        File.CreateSymbolicLink(Path.Combine(banners, "hop.txt"), "linked/file.txt");
        // Points at itself, so resolving it never reaches a file; dangling.txt below names a
        // target that does not exist.
        File.CreateSymbolicLink(Path.Combine(banners, "loop.txt"), "loop.txt");
        File.CreateSymbolicLink(Path.Combine(banners, "dangling.txt"), "nothing-here.txt");
        // These last two stay inside the folder and must work, one as a file and one as a folder
        // on the way to a file.
        File.CreateSymbolicLink(Path.Combine(banners, "alias.xml"), "banner.xml");
        Directory.CreateSymbolicLink(Path.Combine(banners, "art"), "pictures");
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task A_link_leading_out_of_the_folder_is_not_found_and_not_listed(string kind)
    {
        await using var server = await RunningServer.StartAsync(kind);
        Furnish(server);
        foreach (var path in new[] { "passwd.txt", "relative.txt", "linked/file.txt", "hop.txt", "loop.txt", "dangling.txt", "linked" })
        {
            var answer = await server.Http.GetAsync("/QorvBanner/" + path);
            Assert.True(answer.StatusCode == HttpStatusCode.NotFound, $"{path}: {answer.StatusCode}");
            Assert.DoesNotContain("secret", await answer.Content.ReadAsStringAsync());
        }
        // The listing must agree with what is served: alias.xml shows, and the five file links
        // refused above do not.
        var page = await server.Http.GetStringAsync("/");
        Assert.Contains("alias.xml", page);
        foreach (var hidden in new[] { "passwd.txt", "relative.txt", "hop.txt", "loop.txt", "dangling.txt" })
            Assert.DoesNotContain(hidden, page);
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task A_link_inside_the_folder_serves_its_target_with_the_target_s_length(string kind)
    {
        await using var server = await RunningServer.StartAsync(kind);
        Furnish(server);
        foreach (var (path, target) in new[] { ("alias.xml", "banner.xml"), ("art/moss.png", "pictures/moss.png"), ("pictures/moss.png", "pictures/moss.png") })
        {
            var expected = File.ReadAllBytes(Path.Combine(server.Banners, target));
            var answer = await server.Http.GetAsync("/QorvBanner/" + path);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            // A link can have a size of its own, so the length sent must be the target's: 5000 for
            // moss.png reached through art.
            Assert.Equal(expected.Length, answer.Content.Headers.ContentLength);
            Assert.Equal(expected, await answer.Content.ReadAsByteArrayAsync());
        }
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task A_banner_folder_that_is_itself_a_link_is_served_from_where_it_points(string kind)
    {
        var real = Path.Combine(Path.GetTempPath(), "playinfo-real-banners-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(real);
        File.WriteAllText(Path.Combine(real, "banner.xml"), "<banner/>");
        var link = real + "-link";
        Directory.CreateSymbolicLink(link, real);
        try
        {
            await using var server = await RunningServer.StartAsync(kind, o => o.BannerFolder = link);
            var answer = await server.Http.GetAsync("/QorvBanner/banner.xml");
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal("<banner/>", await answer.Content.ReadAsStringAsync());
            Assert.Contains("banner.xml", await server.Http.GetStringAsync("/"));
        }
        finally
        {
            // The server is already disposed here. Deleting the link without recursion removes
            // only the link; the real folder goes afterwards with its contents.
            Directory.Delete(link);
            Directory.Delete(real, true);
        }
    }
}
