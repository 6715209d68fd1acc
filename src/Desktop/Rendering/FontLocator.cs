/*
 * Runs fc-match for a pattern and accepts its answer only if the file exists and, when a language
 * is asked for, is listed as supporting it. Run turns a failed start or a nonzero exit code into
 * null, which Match passes on.
 */
using System.Diagnostics;

namespace Dravonel.Desktop.Rendering;

/// <summary>Finds font files through fontconfig (fc-match): a Latin one and a Japanese-capable one.</summary>
public static class FontLocator
{
    /// <summary>The file fontconfig picks for a pattern, or null (no fontconfig, no font).</summary>
    public static string? Match(string pattern, string? mustSupportLanguage = null)
    {
        var output = Run("fc-match", "-f", "%{file}\n%{lang}", pattern);
        if (output is null) return null;
        var lines = output.Split('\n');
        var file = lines[0].Trim();
        if (file.Length == 0 || !File.Exists(file)) return null;
        if (mustSupportLanguage != null)
        {
            // fc-match falls back to some other font when none fits, so the language must be an
            // exact entry of the list; a missing list counts as no support.
            var langs = lines.Length > 1 ? lines[1].Split('|') : [];
            if (!langs.Contains(mustSupportLanguage)) return null;
        }
        return file;
    }

    private static string? Run(string tool, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p is null) return null;
            var text = p.StandardOutput.ReadToEnd();
            p.WaitForExit(5000);
            return p.ExitCode == 0 ? text : null;
        }
        catch (Exception) { return null; }
    }
}
