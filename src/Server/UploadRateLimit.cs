using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Dravonel.PlayInfoServer;

/// <summary>
/// ASP.NET Core's rate limiter on the upload: at most <see cref="ServerOptions.UploadsPerMinute"/>
/// uploads a minute from one client address (an IPv6 client by its /64 network, which one client
/// usually holds whole); more get 429 with the seconds to wait.
/// </summary>
public static class UploadRateLimit
{
    public const string Policy = "uploads";

    public static void AddUploadRateLimit(this IServiceCollection services, ServerOptions options) =>
        services.AddRateLimiter(r =>
        {
            r.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            r.OnRejected = (context, ct) =>
            {
                context.HttpContext.Response.Headers.RetryAfter = "60";
                return new ValueTask(context.HttpContext.Response.WriteAsync($"at most {options.UploadsPerMinute} uploads a minute from one address", ct));
            };
            r.AddPolicy(Policy, http => options.UploadsPerMinute <= 0
                ? RateLimitPartition.GetNoLimiter("")
                : RateLimitPartition.GetFixedWindowLimiter(ClientKey(http.Connection.RemoteIpAddress), _ => new FixedWindowRateLimiterOptions
                {
                    PermitLimit = options.UploadsPerMinute,
                    Window = TimeSpan.FromMinutes(1),
                    QueueLimit = 0,
                }));
        });

    /// <summary>The partition of a client address: IPv4 as it is, IPv6 by its first 64 bits.</summary>
    public static string ClientKey(IPAddress? address)
    {
        if (address is null) return "";
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address.ToString();
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes) + "/64";
    }
}
