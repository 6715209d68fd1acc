namespace Dravonel.Platform;

/// <summary>The log: standard error and a log file in the data folder.</summary>
public static class Debug
{
    private static readonly object Gate = new();
    private static StreamWriter? file;
    private static bool fileTried;
    private static List<string>? captured;

    /// <summary>Writes to the log file as well as standard error (off in tests by default).</summary>
    public static bool WriteToFile { get; set; } = true;

    /// <summary>Echo to standard error (tools with a progress bar may turn it off).</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>Whether info lines reach standard error too; the window sets it off, so its terminal shows only warnings and errors.</summary>
    public static bool ConsoleInfo { get; set; } = true;

    /// <summary>
    /// Whether trace lines (<see cref="LogTrace"/>) are kept: the scripts' step-by-step notes that help
    /// while working on the game and only bury what a bug report needs; on with "--debug".
    /// </summary>
    public static bool TraceOn { get; set; }

    /// <summary>Number of errors and exceptions logged since the start (or the last capture).</summary>
    public static int ErrorCount { get; private set; }

    /// <summary>Number of exceptions logged since the start (or the last capture).</summary>
    public static int ExceptionCount { get; private set; }

    public static void Log(object? message) => Write("INFO", message?.ToString() ?? "null");

    /// <summary>A trace line ("DEBUG"): written only while <see cref="TraceOn"/>.</summary>
    public static void LogTrace(object? message)
    {
        if (TraceOn) Write("DEBUG", message?.ToString() ?? "null");
    }

    public static void LogWarning(object? message) => Write("WARN", message?.ToString() ?? "null");
    public static void LogError(object? message) { ErrorCount++; Write("ERROR", message?.ToString() ?? "null"); }

    /// <summary>Logs an exception with where it happened.</summary>
    public static void LogException(Exception ex, string where)
    {
        ErrorCount++;
        ExceptionCount++;
        Write("ERROR", $"{where}: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
    }

    /// <summary>Starts keeping log lines in memory (tests); returns the list.</summary>
    public static List<string> Capture()
    {
        lock (Gate) { captured = new List<string>(); ErrorCount = 0; ExceptionCount = 0; return captured; }
    }

    public static void StopCapture() { lock (Gate) captured = null; }

    /// <summary>No capture, no count, the file closed: the log as a fresh start finds it.</summary>
    internal static void Reset()
    {
        CloseFile();
        lock (Gate) { captured = null; ErrorCount = 0; ExceptionCount = 0; }
    }

    /// <summary>Closes the log file; the next line opens it again in the data folder of that moment.</summary>
    public static void CloseFile()
    {
        lock (Gate)
        {
            try { file?.Dispose(); } catch (Exception) { } // unwritten bytes of a full disk stay unwritten
            file = null;
            fileTried = false;
        }
    }

    /// <summary>
    /// The text with every control character but line feed and tab written as an escape
    /// ("\x00"), so a damaged file's bytes cannot garble a terminal or the log file.
    /// </summary>
    public static string Printable(string text)
    {
        int i = 0;
        while (i < text.Length && (!char.IsControl(text[i]) || text[i] is '\n' or '\t')) i++;
        if (i == text.Length) return text;
        var sb = new System.Text.StringBuilder(text.Length + 16);
        sb.Append(text, 0, i);
        for (; i < text.Length; i++)
        {
            char c = text[i];
            if (!char.IsControl(c) || c is '\n' or '\t') sb.Append(c);
            else sb.Append("\\x").Append(((int)c).ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    private static void Write(string level, string text)
    {
        text = Printable(text);
        var line = $"{DateTime.Now:HH:mm:ss.fff} {level} {text}";
        lock (Gate)
        {
            captured?.Add($"{level} {text}");
            if (WriteToConsole && (ConsoleInfo || level is not ("INFO" or "DEBUG"))) ToConsole(line);
            if (!WriteToFile) return;
            if (!fileTried)
            {
                fileTried = true;
                try
                {
                    Directory.CreateDirectory(DataFolder.Path);
                    file = new StreamWriter(new FileStream(Path.Combine(DataFolder.Path, LogFileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                }
                catch (Exception ex) { ToConsole($"log file unavailable: {ex.Message}"); }
            }
            if (file is null) return;
            // a full disk or a vanished folder must not take the game down with its own log
            try { file.WriteLine(line); }
            catch (Exception ex)
            {
                ToConsole($"log file: cannot write any more ({ex.Message}); the log goes to standard error only");
                CloseFile();
                fileTried = true; // not again this run: each line would fail the same way
            }
        }
    }

    /// <summary>The log file's name in the data folder.</summary>
    public static string LogFileName => OutsideServices.App.DataFolderName + ".log";

    private static void ToConsole(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (Exception) { } // standard error closed or full: nowhere left to say it
    }
}
