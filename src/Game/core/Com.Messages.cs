namespace Dravonel.Game;

public static partial class Com
{
    /// <summary>Resource path of the message table.</summary>
    public const string MessageTablePath = "Data/MSG_MASTER";

    /// <summary>The message for a code in the device language; <paramref name="def"/> when the table lacks it.</summary>
    public static string Msg(string code, string def)
    {
        try
        {
            if (_msgTbl == null) LoadMessages();
            if (!_msgTbl!.TryGetValue(code, out var row)) return def;
            if (row.TryGetValue(DeviceLanguage.Current, out var text)) return text.Replace("\\n", "\n");
            if (!row.TryGetValue("Default", out var fallback))
                throw new InvalidDataException($"message '{code}' has no \"Default\" cell");
            return fallback;
        }
        catch (Exception ex)
        {
            Debug.LogError($"Msg: {ex.Message}");
            return def;
        }
    }

    /// <summary>The message for a code with "{0}", "{1}"… filled in; the placeholders of <paramref name="def"/> when the table lacks it.</summary>
    public static string MsgFormat(string code, string def, params object[] args)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, Msg(code, def), args);
        }
        catch (FormatException ex)
        {
            Debug.LogError($"Msg: '{code}': {ex.Message}");
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, def, args);
        }
    }

    /// <summary>Reads the table once; a failed load is not retried (the table stays empty or partial).</summary>
    private static void LoadMessages()
    {
        var table = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        _msgTbl = table;
        var asset = Resources.Load<TextAsset>(MessageTablePath)
            ?? throw new FileNotFoundException($"the message table \"{MessageTablePath}\" is missing");
        MessageTable.Parse(asset.text, table);
    }
}
