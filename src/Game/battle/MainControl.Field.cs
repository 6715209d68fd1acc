/*
 * Builds followers and slimes, starts the battle's music and tints each enemy's marker by how the
 * player's leader fares against it. Start2 drives this: EnemyValues calls Advantage and
 * AddFollower for each enemy leader, then come AddSlime and, last, Music. Advantage reads the
 * player's types from playCM, so PlayerValues has to run first. The size and view properties hold
 * nothing themselves; BattleField does.
 */
namespace Dravonel.Game;

public partial class MainControl
{
    /// <summary>
    /// Ordered by score: index 0 stands for -2, index 2 for an even match and index 4 for +2.
    /// </summary>
    private static readonly (string icon, string color)[] Markers =
    [
        ("Char/aisicon5", "#FF0000"), ("Char/aisicon4", "#FF00FF"), ("Char/aisicon1", "#FFFF00"),
        ("Char/aisicon2", "#00FFFF"), ("Char/aisicon3", "#00FF00"),
    ];

    /// <summary>How the player's leader fares against an enemy: -2 (bad) to +2 (good).</summary>
    public static int AdvantageScore(int playerElement, int playerType, int enemyElement, int enemyType)
        => Relation(Beetles.ElementBeats(playerElement, enemyElement), Beetles.ElementBeats(enemyElement, playerElement))
         + Relation(Beetles.TypeBeats(playerType, enemyType), Beetles.TypeBeats(enemyType, playerType));

    /// <summary>
    /// The win is tested first, so if both flags are true the result is 1.
    /// </summary>
    private static int Relation(bool wins, bool loses) => wins ? 1 : loses ? -1 : 0;

    private void Advantage(GameObject enemy, CharMain cm)
    {
        var marker = enemy.transform.Find("zokusei/aisicon")?.gameObject.GetComponent<SpriteRenderer>();
        if (marker == null || playCM == null) return;
        // The + 2 turns a score of -2 to +2 into an index of 0 to 4: beating the enemy's element
        // with no edge in type scores 1 and picks entry 3, cyan.
        var (icon, color) = Markers[AdvantageScore(playCM.atkType, playCM.bugType, cm.atkType, cm.bugType) + 2];
        marker.sprite = LoadSprite(icon);
        marker.color = Color(color);
    }

    /// <summary>Makes a new follower of a leader at its position: its horde list, parent, layer, pictures and values.</summary>
    public static GameObject? AddFollower(GameObject leader)
    {
        var cm = leader.GetComponent<CharMain>();
        if (cm == null) return null;
        var p = leader.transform.position;
        return HordeBuilder.AddFollower(cm, new Vector3(p.X, p.Y, 0))?.gameObject;
    }

    // The battle's field (BattleField) under the names the scripts use.
    public static float width { get => BattleField.Width; set => BattleField.Width = value; }
    public static float height { get => BattleField.Height; set => BattleField.Height = value; }
    public static float width2 { get => BattleField.OuterWidth; set => BattleField.OuterWidth = value; }
    public static float height2 { get => BattleField.OuterHeight; set => BattleField.OuterHeight = value; }
    public static Vector3 camLeftBottom { get => BattleField.ViewLeftBottom; set => BattleField.ViewLeftBottom = value; }
    public static Vector3 camRightTop { get => BattleField.ViewRightTop; set => BattleField.ViewRightTop = value; }

    private static void AddSlime()
    {
        var go = EngineObject.Instantiate("Char/baby");
        if (go == null) return;
        go.transform.position = RandomFieldPoint();
        babyList.Add(go);
    }

    private void Music()
    {
        // In switch mode the || stops before the roll and takes bgm3; otherwise the roll picks
        // between the two clips.
        AudioClip? clip = main._switchFlg || Rng.Range(0, 2) == 1 ? bgm3 : bgm1;
        if (audio != null && clip != null)
        {
            audio.clip = clip;
            audio.loop = true;
            audio.isMusic = true;
            audio.Play();
        }
        if (!main._switchFlg && Rng.Range(0, 10) == 0) stvar = 1;
        // Start2 has already placed its opening slimes by now, so 60 does not change their number.
        // A stvar other than 0 also lets rainContrl make drops.
        if (stvar == 1) babyCount = 60;
    }
}
