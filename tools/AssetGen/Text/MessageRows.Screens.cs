namespace Dravonel.AssetGen.Text;

public static partial class MessageRows
{
    /// <summary>Texts of the replay viewer, the battle's strips and the result panel added later.</summary>
    private static readonly (string Id, string English, string Japanese)[] Screens =
    [
        ("ReplayLeave", "Leave replay", "リプレイをおわる"),
        ("SkillDash", "DASH", "ダッシュ"),
    ];
}
