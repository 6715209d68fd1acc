using System.Globalization;
using System.Net;
using System.Text;

namespace Dravonel.PlayInfoServer;

/// <summary>The root page: the latest uploads and the banner folder's files; every value is HTML-encoded.</summary>
public static class HomePage
{
    /// <param name="uploads">The latest uploads, newest first.</param>
    /// <param name="bannerFiles">The names of the banner folder's files.</param>
    /// <param name="dailySection">Today's challenge board, already rendered (and encoded) by <see cref="DailyBoardSection"/>.</param>
    public static string Render(IReadOnlyList<UploadSummary> uploads, IReadOnlyList<string> bannerFiles, string dailySection = "")
    {
        var sb = new StringBuilder();
        sb.Append("<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>Dravonel play info</title></head><body>");
        sb.Append(dailySection);
        sb.Append("<h1>Latest uploads</h1><table><tr><th>time (UTC)</th><th>id</th><th>appid</th><th>record size (bytes)</th></tr>");
        foreach (var u in uploads)
            sb.Append("<tr><td>").Append(u.ReceivedUtc.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append("</td><td>")
              .Append(WebUtility.HtmlEncode(u.PlayerId)).Append("</td><td>")
              .Append(WebUtility.HtmlEncode(u.AppId)).Append("</td><td>")
              .Append(u.RecordBytes).Append("</td></tr>");
        sb.Append("</table>");
        if (uploads.Count == 0) sb.Append("<p>No uploads yet.</p>");
        sb.Append("<h1>Banners</h1><ul>");
        foreach (var f in bannerFiles)
        {
            var e = WebUtility.HtmlEncode(f);
            sb.Append("<li><a href=\"").Append(PlayInfoApp.BannerPath).Append('/').Append(Uri.EscapeDataString(f)).Append("\">").Append(e).Append("</a></li>");
        }
        sb.Append("</ul></body></html>");
        return sb.ToString();
    }
}
