namespace Dravonel.Game.Content;

/// <summary>The announcement panels the home scene queues by path; each picture carries its own title.</summary>
public static class AlertPanels
{
    /// <summary>Template path, message code and the built-in text of each announcement.</summary>
    public static readonly (string path, string code, string text)[] All =
    [
        ("Stage/SKILL1", "AlertSkill1", "Obstacle breaking! Your insects now smash rocks, trees and cacti in their way."),
        ("Stage/LVL2030", "AlertLvl30", "Your insects can now be raised up to level 25 in the hut."),
        ("Stage/BlockDef", "AlertBlockDef", "Damage cut! Your insects now take less damage from every hit."),
        ("Stage/LVL2535", "AlertLvl35", "Your insects can now be raised up to level 35 in the hut."),
        ("Stage/LVL3545", "AlertLvl45", "Your insects can now be raised up to level 45 in the hut."),
        ("Stage/CharGet2", "AlertCharGet", "A new insect joined you! Pick it in the hut."),
        ("Stage/LoginBonusAlt", "AlertLoginBonus", "Welcome back! Here are 30 screws for today."),
    ];

    /// <summary>The daily bonus's text on the first day a bonus is given.</summary>
    public static readonly (string code, string text) FirstBonus = ("AlertLoginBonusFirst", "Welcome! Here are 30 screws to start your first day.");

    public static void Register()
    {
        foreach (var (path, code, text) in All)
            Resources.RegisterTemplate(path, () => Build(path, code, text));
    }

    private static GameObject Build(string path, string code, string text)
    {
        // the daily bonus's screws fly over the map behind it: a lighter veil lets them show
        bool bonus = path == "Stage/LoginBonusAlt";
        if (bonus && new GameInfo().MyLoad().playcnt <= 1) (code, text) = FirstBonus; // nobody comes back on the first day
        var panel = NoticePanel.Build(path[(path.IndexOf('/') + 1)..], path, "", Com.Msg(code, text), bonus ? 0.3f : 0.62f);
        if (bonus)
        {
            foreach (var (spout, x) in new[] { ("bonusSpoutL", -4.3f), ("bonusSpoutR", 4.3f) })
            {
                var go = new GameObject(spout);
                go.transform.SetParent(panel.transform, false);
                go.transform.localPosition = new Vector3(x, -0.6f, 0);
            }
            panel.AddComponent<LoginBonus>();
        }
        return panel;
    }
}
