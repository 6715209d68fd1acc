namespace Dravonel.Game;

public partial class NewCharControl
{
    private static readonly string[] leaderAnchors = { "", "hip", "hip2", "hip3", "hip4", "hip5" };

    /// <summary>Chooses the anchor from this follower's place in its leader's horde list.</summary>
    public void SetTargetObjetc()
    {
        if (parentCm == null) return;
        var list = parentCm.myCharList;
        int a = PlaceIn(list);
        if (a <= 0) return;
        // the place changes rarely and its anchor takes a walk over the rows, so it is kept
        if (a != anchorPlace) { anchorPlace = a; anchor = AnchorOf(a); }
        var (carrier, hip) = anchor;
        GameObject? carrierGo = carrier == 0 ? parentObject : list[carrier];
        if (carrierGo is null) return;
        if (ReferenceEquals(carrierGo, hitPrntGo) && hip == cachedHip)
        {
            // the same anchor as before stays whether or not its carrier is gone; only a lost
            // anchor on a living carrier is looked up again (the anchor is read first: it is read next anyway)
            if (HitTransform() != null || carrierGo.IsDestroyed) return;
        }
        else if (carrierGo.IsDestroyed) return;
        hitPrntGo = carrierGo;
        cachedHip = hip;
        if (carrier == 0) hitGo = LeaderAnchor(carrierGo, hip);
        else hitGo = carrierGo.GetComponent<NewCharControl>()?.Hip(hip);
    }

    private int cachedHip, anchorPlace;
    private (int carrier, int hip) anchor;

    /// <summary>
    /// Position a in the horde list (leader at 0) to (carrier position, anchor number): row 1 is
    /// 1..5 on the leader's "hip".."hip5" (numbers 1..5); row k holds 2k + 3 places, its first on
    /// "hip1" of the previous row's first, its last on "hip3" of the previous row's last, the
    /// others on "hip2" of the previous row in order.
    /// </summary>
    public static (int carrier, int hip) AnchorOf(int a)
    {
        if (a <= 5) return (0, a);
        // row k (k >= 2) runs from k² + 2k - 2 to k² + 4k, so k + 1 = floor(sqrt(a + 3))
        int k = RowRoot(a + 3) - 1;
        int first = k * k + 2 * k - 2, last = k * k + 4 * k;
        if (a == first) return ((k - 1) * (k - 1) + 2 * (k - 1) - 2, 1);
        if (a < last) return (a - 2 * k - 2, 2);
        return (first - 1, 3);
    }

    /// <summary>floor(sqrt(n)) exactly, whatever the rounding of the double root.</summary>
    private static int RowRoot(int n)
    {
        long r = (long)Math.Sqrt(n);
        while (r * r > n) r--;
        while ((r + 1) * (r + 1) <= n) r++;
        return (int)r;
    }

    private static GameObject? LeaderAnchor(GameObject leader, int n)
    {
        var cm = leader.GetComponent<CharMain>();
        return cm != null ? cm.Anchor(n) : leader.transform.Find(leaderAnchors[n])?.gameObject;
    }

    /// <summary>
    /// Takes this insect out of a horde list as <c>List.Remove</c> does. A live insect is found by
    /// reference alone: the list's equality would read every insect ahead of it to ask whether it is gone.
    /// </summary>
    internal static void Leave(List<GameObject> list, GameObject insect)
    {
        if (insect.IsDestroyed) { list.Remove(insect); return; }
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < span.Length; i++)
            if (ReferenceEquals(span[i], insect)) { list.RemoveAt(i); return; }
    }

    /// <summary>This follower's index in the list; checks the last known place and its neighbours first.</summary>
    private int PlaceIn(List<GameObject> list)
    {
        var me = gameObject;
        int n = list.Count;
        if (listIndex < n && ReferenceEquals(list[listIndex], me)) return listIndex;
        // an insect is in its horde's list once; losses ahead of it only move it towards the front
        int from = Math.Min(listIndex, n - 1);
        for (int i = from; i >= 0; i--)
            if (ReferenceEquals(list[i], me)) return listIndex = i;
        for (int i = from + 1; i < n; i++)
            if (ReferenceEquals(list[i], me)) return listIndex = i;
        return listIndex = 0;
    }
}
