namespace Dravonel.PlayInfoServer;

/// <summary>
/// A failure inside the server answers 500 with one plain line, in every environment: the
/// exception goes to the server's log, never into a response.
/// </summary>
public static class PlainErrors
{
    public static void UsePlainErrors(this WebApplication app) =>
        app.UseExceptionHandler(new ExceptionHandlerOptions
        {
            ExceptionHandler = context =>
            {
                context.Response.StatusCode = StatusCodes.Status500InternalServerError;
                context.Response.ContentType = "text/plain; charset=utf-8";
                return context.Response.WriteAsync("the server could not handle this request");
            },
        });
}
