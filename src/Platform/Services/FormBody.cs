using System.Text;

namespace Dravonel.Platform;

/// <summary>The standard URL-encoded form: name=value pairs joined by "&amp;", each part percent-encoded, spaces as "+".</summary>
public static class FormBody
{
    public const string ContentType = "application/x-www-form-urlencoded";

    public static string Encode(IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var sb = new StringBuilder();
        foreach (var (name, value) in fields)
        {
            if (sb.Length > 0) sb.Append('&');
            sb.Append(Escape(name)).Append('=').Append(Escape(value));
        }
        return sb.ToString();
    }

    // EscapeDataString keeps only the unreserved characters and has no length limit since .NET 5
    private static string Escape(string s) => Uri.EscapeDataString(s).Replace("%20", "+", StringComparison.Ordinal);
}
