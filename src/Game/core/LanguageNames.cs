/*
 * Maps two-letter language codes to language names in one fixed dictionary, and derives from it a
 * list of the distinct names plus three that no code leads to.
 */
namespace Dravonel.Game;

/// <summary>The language names of the engine's language list and the ISO 639-1 codes that map to them.</summary>
internal static class LanguageNames
{
    /// <summary>
    /// Keys match by exact case and in full, so "EN" or "en-US" finds nothing. Old and new codes
    /// share a name, as "iw" and "he" do.
    /// </summary>
    public static readonly Dictionary<string, string> ByCode = new(StringComparer.Ordinal)
    {
        ["af"] = "Afrikaans", ["ar"] = "Arabic", ["eu"] = "Basque", ["be"] = "Belarusian",
        ["bg"] = "Bulgarian", ["ca"] = "Catalan", ["zh"] = "Chinese", ["cs"] = "Czech",
        ["da"] = "Danish", ["nl"] = "Dutch", ["en"] = "English", ["et"] = "Estonian",
        ["fo"] = "Faroese", ["fi"] = "Finnish", ["fr"] = "French", ["de"] = "German",
        ["el"] = "Greek", ["he"] = "Hebrew", ["iw"] = "Hebrew", ["hu"] = "Hungarian",
        ["is"] = "Icelandic", ["id"] = "Indonesian", ["in"] = "Indonesian", ["it"] = "Italian",
        ["ja"] = "Japanese", ["ko"] = "Korean", ["lv"] = "Latvian", ["lt"] = "Lithuanian",
        ["nb"] = "Norwegian", ["nn"] = "Norwegian", ["no"] = "Norwegian", ["pl"] = "Polish",
        ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian", ["sh"] = "SerboCroatian",
        ["hr"] = "SerboCroatian", ["sr"] = "SerboCroatian", ["sk"] = "Slovak", ["sl"] = "Slovenian",
        ["es"] = "Spanish", ["sv"] = "Swedish", ["th"] = "Thai", ["tr"] = "Turkish",
        ["uk"] = "Ukrainian", ["vi"] = "Vietnamese", ["hi"] = "Hindi",
    };

    /// <summary>
    /// Must stay below ByCode, since static fields are initialised in textual order. Distinct folds
    /// shared names: "nb", "nn" and "no" give one "Norwegian".
    /// </summary>
    public static readonly string[] All =
        ByCode.Values.Concat(["ChineseSimplified", "ChineseTraditional", "Unknown"]).Distinct().ToArray();
}
