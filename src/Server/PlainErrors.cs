using Microsoft.AspNetCore.Diagnostics;

namespace Dravonel.PlayInfoServer;

/// <summary>
/// A failure inside the server answers with one plain line, in every environment: 500, or the
/// status a bad request names (such as 413 for a body over the limit). The exception goes to the
/// server's log, never into a response.
/// </summary>
public static class PlainErrors
{
    public static void UsePlainErrors(this WebApplication app) =>
        app.UseExceptionHandler(new ExceptionHandlerOptions
        {
            ExceptionHandler = context =>
            {
                var bad = context.Features.Get<IExceptionHandlerFeature>()?.Error as BadHttpRequestException;
                context.Response.StatusCode = bad?.StatusCode ?? StatusCodes.Status500InternalServerError;
                context.Response.ContentType = "text/plain; charset=utf-8";
                return context.Response.WriteAsync(bad is null ? "the server could not handle this request" : "the request could not be read");
            },
        });
}
