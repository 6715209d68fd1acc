using System.Globalization;

namespace Dravonel.Game;

public partial class CharEdit
{
    /// <summary>How long the balance takes to count to its new value, in seconds.</summary>
    public const float CountSeconds = 0.6f;

    private float shownPoint, shownNeji, pointStep, nejiStep;
    private (string id, float start, float[] from)? bought;

    /// <summary>The bars a purchase animates, in the order <see cref="ShopFlash"/> keeps them.</summary>
    public static readonly string[] BarNames = ["atkbar", "atkbarlvl", "lifebar", "lifebarlvl", "spbar", "spbarlvl"];

    /// <summary>Remembers the entry's bars before a purchase so the rebuilt entry can grow from them.</summary>
    public void NoteBought(string id)
    {
        var from = new float[BarNames.Length];
        var old = btnList.Find(e => e && EntryParts.Part(e, "Button")?.GetComponent<BtnCtrl>()?.id == id);
        for (int i = 0; i < from.Length; i++)
            from[i] = old != null && EntryParts.Part(old, BarNames[i])?.GetComponent<UIRect>() is { } r ? r.size.X : 0f;
        bought = (id, Time.time, from);
    }

    /// <summary>After a rebuild, the bought entry carries on with its flash and growing bars.</summary>
    private void Replay()
    {
        if (bought is not { } b || Time.time - b.start > ShopFlash.Seconds) { bought = null; return; }
        var entry = btnList.Find(e => EntryParts.Part(e, "Button")?.GetComponent<BtnCtrl>()?.id == b.id);
        if (entry == null) return;
        entry.AddComponent<ShopFlash>().Play(b.start, b.from);
    }

    /// <summary>The balances count towards the record's values instead of jumping.</summary>
    private void Feel()
    {
        if (shownPoint != point && pointStep == 0) pointStep = Math.Max(1f, MathF.Abs(point - shownPoint) / CountSeconds);
        if (shownNeji != neji && nejiStep == 0) nejiStep = Math.Max(1f, MathF.Abs(neji - shownNeji) / CountSeconds);
        shownPoint = Toward(shownPoint, point, ref pointStep);
        shownNeji = Toward(shownNeji, neji, ref nejiStep);
        SetLabel("points", (int)MathF.Round(shownPoint));
        SetLabel("nejis", (int)MathF.Round(shownNeji));
    }

    private static float Toward(float shown, int target, ref float step)
    {
        float next = shown + Math.Sign(target - shown) * step * Time.deltaTime;
        if (shown < target ? next >= target : next <= target) { step = 0; return target; }
        return next;
    }

    private static void SetLabel(string name, int value)
    {
        if (GameObject.Find(name)?.GetComponent<Text>() is { } t) t.text = value.ToString("#,0", CultureInfo.InvariantCulture);
    }
}
