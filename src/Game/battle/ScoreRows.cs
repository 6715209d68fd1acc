namespace Dravonel.Game;

/// <summary>
/// The scoreboard's enemy rows, one a leader n of 1 to 7: the row "scoreN" that follows its
/// leader "enemyN", the row's horde size "scoretN" and attack bar "atackbar_eN"; and the player's
/// attack bar "atackbar_p".
/// </summary>
public static class ScoreRows
{
    public const int Count = 7;

    /// <summary>Indexed by n − 1.</summary>
    public static readonly GameObject?[] Rows = new GameObject?[Count], Leaders = new GameObject?[Count], Sizes = new GameObject?[Count], Bars = new GameObject?[Count];

    public static GameObject? PlayerBar { get; set; }

    /// <summary>Back to a fresh process: no rows.</summary>
    public static void Reset()
    {
        Array.Clear(Rows); Array.Clear(Leaders); Array.Clear(Sizes); Array.Clear(Bars);
        PlayerBar = null;
    }

    /// <summary>Row n (1 to 7) with its leader, size and bar.</summary>
    public static (GameObject? Row, GameObject? Leader, GameObject? Text, GameObject? Bar) Of(int n) => (Rows[n - 1], Leaders[n - 1], Sizes[n - 1], Bars[n - 1]);

    /// <summary>Finds the rows with their leaders, sizes and bars, and the player's bar, in the scene.</summary>
    public static void Find()
    {
        PlayerBar = GameObject.Find("atackbar_p");
        for (int i = 0; i < Count; i++)
        {
            int n = i + 1;
            (Rows[i], Leaders[i], Sizes[i], Bars[i]) = (GameObject.Find("score" + n), GameObject.Find("enemy" + n), GameObject.Find("scoret" + n), GameObject.Find("atackbar_e" + n));
        }
    }

    /// <summary>Puts every row over its leader and hides a row that has none.</summary>
    public static void PlaceOverLeaders()
    {
        for (int i = 0; i < Count; i++)
        {
            var (row, leader) = (Rows[i], Leaders[i]);
            if (row == null) continue;
            if (leader == null) { row.SetActive(false); continue; }
            var p = leader.transform.position;
            row.transform.position = new Vector3(p.X, p.Y + 1.5f, 0);
        }
    }

    /// <summary>Removes the row of a leader that leaves the battle.</summary>
    public static void Drop(GameObject leader)
    {
        for (int i = 0; i < Count; i++)
        {
            var (slot, row) = (Leaders[i], Rows[i]);
            if (slot != null && ReferenceEquals(slot, leader) && row != null) EngineObject.Destroy(row);
        }
    }
}
