namespace Dravonel.Game;

/// <summary>Reads and sets the named parts of a shop entry (its name, texts, pictures, buttons).</summary>
public static class EntryParts
{
    /// <summary>The first descendant of that exact name, depth first in child order; null when none.</summary>
    public static GameObject? Part(GameObject root, string name)
    {
        var t = root.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var c = t.GetChild(i).gameObject;
            if (c.name == name) return c;
            if (Part(c, name) is { } deeper) return deeper;
        }
        return null;
    }

    /// <summary>Shows or hides a part; a missing part is skipped.</summary>
    public static void Show(GameObject root, string name, bool on) => Part(root, name)?.SetActive(on);

    /// <summary>Sets the text of a part; a missing part is skipped.</summary>
    public static void SetText(GameObject root, string name, string text)
    {
        if (Part(root, name)?.GetComponent<Text>() is { } t) t.text = text;
    }

    /// <summary>The text a part shows ("" when it has none).</summary>
    public static string TextOf(GameObject root, string name) => Part(root, name)?.GetComponent<Text>()?.text ?? "";

    /// <summary>Tints the picture of a part; a missing part is skipped.</summary>
    public static void Tint(GameObject? part, Color color)
    {
        if (part?.GetComponent<Image>() is { } img) img.color = color;
    }

    /// <summary>True when the part exists and is shown itself.</summary>
    public static bool Shown(GameObject root, string name) => Part(root, name) is { activeSelf: true };
}
