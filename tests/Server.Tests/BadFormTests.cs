/*
 * Posts broken and good forms to a running server and checks both the answer and what is left in
 * the store. One test sends each bad body to the same server and then a good form, to show that
 * the server still works. The other drops the table behind the store, so that a good upload and
 * the listing page both fail. Both tests cover the Development environment, where ASP.NET Core
 * would otherwise show the exception's details.
 */
using System.Net;
using System.Text;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>Malformed upload forms: each is refused with 400, stores nothing, and says nothing of the server's insides.</summary>
public sealed class BadFormTests
{
    /// <summary>
    /// Written out as raw text, since FormUrlEncodedContent would percent-encode a raw NUL. In the
    /// second case the NUL is the four-digit escape alone, and the 2345 after it belongs to the id.
    /// </summary>
    private static readonly (string Name, string Body)[] Bad =
    [
        ("raw NUL byte in xml", "xml=PD94\0bWw&id=AD0123456789&appid=kelmorix.dravonel"),
        ("raw NUL byte in id", "xml=PD94bWw&id=AD01\u00002345&appid=kelmorix.dravonel"),
        ("percent-encoded NUL in xml", "xml=PD94%00bWw&id=AD0123456789&appid=kelmorix.dravonel"),
        ("percent-encoded NUL in appid", "xml=PD94bWw&id=AD0123456789&appid=kelmorix%00.dravonel"),
        ("5,000 fields", "xml=PD94bWw&id=AD0123456789&appid=kelmorix.dravonel&" + string.Join('&', Enumerable.Range(0, 5000).Select(i => $"f{i}=1"))),
        ("xml twice", "xml=a&xml=b&id=AD0123456789&appid=kelmorix.dravonel"),
        ("id twice", "xml=PD94bWw&id=AD0123456789&id=AD0000000000&appid=kelmorix.dravonel"),
        ("a 300-character id", "xml=PD94bWw&id=" + new string('A', 300) + "&appid=kelmorix.dravonel"),
        ("a field name over the key limit", "xml=PD94bWw&id=AD0123456789&appid=kelmorix.dravonel&" + new string('k', 3000) + "=1"),
    ];

    [SkippableTheory]
    [InlineData("sqlite", "Production")]
    [InlineData("postgres", "Production")]
    [InlineData("sqlite", "Development")]
    [InlineData("postgres", "Development")]
    public async Task Every_bad_form_gets_400_and_nothing_is_stored(string kind, string environment)
    {
        await using var server = await RunningServer.StartAsync(kind, o => o.Rest.AddRange(["--environment", environment]));
        // One server takes all the forms in turn, so the name goes into the failure message to
        // tell which case broke.
        foreach (var (name, body) in Bad)
        {
            var answer = await server.Http.PostAsync(PlayInfoApp.UploadPath, new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded"));
            var text = await answer.Content.ReadAsStringAsync();
            Assert.True(answer.StatusCode == HttpStatusCode.BadRequest, $"{name}: {(int)answer.StatusCode} {text}");
            Assert.DoesNotContain("Exception", text);
            Assert.DoesNotContain("   at ", text); // a .NET stack frame's indent
        }
        // Read after the whole loop: a single form stored by any of the cases would fail it.
        Assert.Empty(await server.Store.LatestAsync(10));

        // the same server still takes a good form
        var good = new FormUrlEncodedContent([new("xml", "PD94+bWw/="), new("id", "AD0123456789"), new("appid", "kelmorix.dravonel")]);
        Assert.Equal(HttpStatusCode.OK, (await server.Http.PostAsync(PlayInfoApp.UploadPath, good)).StatusCode);
        Assert.Single(await server.Store.LatestAsync(10));
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task A_store_that_fails_answers_a_plain_500_even_in_development(string kind)
    {
        await using var server = await RunningServer.StartAsync(kind, o => o.Rest.AddRange(["--environment", "Development"]));
        // With the table gone, both the upload's write and the listing's read fail in the
        // database.
        await server.ExecAsync("DROP TABLE play_info");
        var good = new FormUrlEncodedContent([new("xml", "PD94+bWw/="), new("id", "AD0123456789"), new("appid", "kelmorix.dravonel")]);
        foreach (var answer in new[] { await server.Http.PostAsync(PlayInfoApp.UploadPath, good), await server.Http.GetAsync("/") })
        {
            var text = await answer.Content.ReadAsStringAsync();
            Assert.Equal(HttpStatusCode.InternalServerError, answer.StatusCode);
            // Equality with the whole text leaves no room for the exception's own words.
            Assert.Equal("the server could not handle this request", text);
        }
    }
}
