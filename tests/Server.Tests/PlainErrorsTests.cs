/*
 * Starts a small web application whose three handlers throw, and checks that UsePlainErrors turns
 * each exception into a status and a fixed text. A BadHttpRequestException keeps its own status
 * code, while the InvalidOperationException becomes a 500; in neither case does the exception's
 * message reach the client.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>What a failing request handler answers, in the environment that would show a developer page.</summary>
public sealed class PlainErrorsTests
{
    [Theory]
    [InlineData("/fails", HttpStatusCode.InternalServerError, "the server could not handle this request")]
    [InlineData("/too-large", HttpStatusCode.RequestEntityTooLarge, "the request could not be read")]
    [InlineData("/bad", HttpStatusCode.BadRequest, "the request could not be read")]
    public async Task A_thrown_exception_becomes_one_plain_line_with_its_status(string path, HttpStatusCode status, string text)
    {
        var builder = WebApplication.CreateBuilder(["--environment", "Development"]);
        // Port 0 lets the system choose a free port, so app.Urls holds the real address only after
        // StartAsync.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        await using var app = builder.Build();
        app.UsePlainErrors();
        app.MapGet("/fails", string () => throw new InvalidOperationException("secret connection string"));
        app.MapGet("/too-large", string () => throw new BadHttpRequestException("body over the limit", StatusCodes.Status413PayloadTooLarge));
        // Given no status code, this exception carries 400.
        app.MapGet("/bad", string () => throw new BadHttpRequestException("cannot bind"));
        await app.StartAsync();
        using var http = new HttpClient { BaseAddress = new Uri(app.Urls.Single()) };

        var answer = await http.GetAsync(path);
        Assert.Equal(status, answer.StatusCode);
        Assert.Equal(text, await answer.Content.ReadAsStringAsync());
        await app.StopAsync();
    }
}
