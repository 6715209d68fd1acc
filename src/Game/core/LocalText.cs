namespace Dravonel.Game;

/// <summary>
/// A text shown from the message table: it keeps its code, so a change of language rewrites it
/// in place (<see cref="RefreshAll"/>) without building its screen again.
/// </summary>
public sealed class LocalText : Script
{
    public string code = "";
    public string fallback = "";
    public object[] args = [];

    /// <summary>The text in the language in use now.</summary>
    public string Current => args.Length == 0 ? Com.Msg(code, fallback) : Com.MsgFormat(code, fallback, args);

    /// <summary>Shows a message on a text and keeps its code for later language changes.</summary>
    public static Text Show(Text text, string code, string fallback, params object[] args)
    {
        var l = text.gameObject.GetComponent<LocalText>() ?? text.gameObject.AddComponent<LocalText>();
        l.code = code; l.fallback = fallback; l.args = args;
        text.text = l.Current;
        return text;
    }

    /// <summary>Rewrites every such text of the scene, shown or hidden, in the language in use.</summary>
    public static void RefreshAll()
    {
        if (SceneManager.ActiveScene is not { } scene) return;
        foreach (var go in scene.Objects)
            if (go && go.GetComponent<LocalText>() is { } l && go.GetComponent<Text>() is { } t) t.text = l.Current;
    }
}
