using System.Globalization;

namespace Dravonel.Game;

public partial class MainControl
{
    private readonly BattleScoreboard board = new();

    /// <summary>The crown "oukan" and the player's horde size "score".</summary>
    public GameObject? oukanGm { get => board.Crown; set => board.Crown = value; }
    public Text? score { get => board.PlayerSize; set => board.PlayerSize = value; }

    /// <summary>The crown goes over the largest horde; the first found keeps it on a tie.</summary>
    internal void Crown() => board.PlaceCrown();

    private void TopUpSlimes()
    {
        if (babyList.Count < babyCount) AddSlime();
    }

    /// <summary>Now and then a blue slime, a screw box or a horde doubler appears.</summary>
    private static void RareDrops()
    {
        if (Rng.Range(1, 1000) == 1) Drop("Char/baby_sp");
        if (Rng.Range(1, 500) == 1) Drop("Char/item_m1");
        if (Rng.Range(1, 2000) == 1) Drop("Char/item_sp1");
    }

    private static void Drop(string template)
    {
        if (Resources.Load<Prefab>(template) is { } prefab) EngineObject.Instantiate(prefab, RandomFieldPoint());
    }

    /// <summary>One enemy's row: it follows the leader, or waits at the screen edge while the leader is off screen.</summary>
    public void SetScore(GameObject score1, GameObject enemy1, GameObject? scoret1, GameObject? atackbar_e1)
        => board.Row(score1, enemy1, scoret1, atackbar_e1, stack: false);

    /// <summary>The developer's read-out of the player's values; built only while it is drawn.</summary>
    private void DiagnosticText()
    {
        if (playCM == null || Counter?.GetComponent<Text>() is not { enabled: true }) return;
        var c = playCM;
        SetText(Counter, "atk:" + c.atack + "\nlife:" + c.life + "\naatk:" + c.atackVal + "\nalife:" + c.lifeVal + "\nsp:" + c.speed);
    }

    /// <summary>Sets the width of a bar (its x scale), keeping its height.</summary>
    public static void SetBarWidth(GameObject? bar, float w)
    {
        if (bar == null) return;
        var s = bar.transform.localScale;
        bar.transform.localScale = new Vector3(w, s.Y, s.Z);
    }

    /// <summary>Writes a screen or world text on the object, whichever it carries.</summary>
    public static void SetText(GameObject? go, string text)
    {
        if (go == null) return;
        if (go.GetComponent<Text>() is { } t) t.text = text;
        else if (go.GetComponent<TextMesh>() is { } m) m.text = text;
    }
}
