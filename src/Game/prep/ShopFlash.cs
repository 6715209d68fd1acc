namespace Dravonel.Game;

/// <summary>A bought entry's moment: a white flash fading off the card, the level popping and the bars growing to their new size.</summary>
public sealed class ShopFlash : Script
{
    public const float Seconds = 0.6f;

    private float start;
    private float[] from = [], to = [];

    /// <summary>Starts (or carries on) the moment of a purchase made at <paramref name="at"/> on the game clock; <paramref name="before"/> holds the bars' widths before it.</summary>
    public void Play(float at, float[] before)
    {
        start = at;
        from = before;
        to = new float[CharEdit.BarNames.Length];
        for (int i = 0; i < to.Length; i++)
            to[i] = EntryParts.Part(gameObject, CharEdit.BarNames[i])?.GetComponent<UIRect>() is { } r ? r.size.X : 0f;
        Apply();
    }

    protected override void Update() => Apply();

    private void Apply()
    {
        float t = Math.Clamp((Time.time - start) / Seconds, 0f, 1f);
        float ease = 1f - (1f - t) * (1f - t);
        for (int i = 0; i < to.Length && i < from.Length; i++)
            if (from[i] > 0) CharEdit.Bar(gameObject, CharEdit.BarNames[i], from[i] + (to[i] - from[i]) * ease);
        if (EntryParts.Part(gameObject, "flash") is { } flash)
        {
            flash.SetActive(t < 1f);
            EntryParts.Tint(flash, new Color(1f, 1f, 0.85f, 0.8f * (1f - t)));
        }
        if (EntryParts.Part(gameObject, "lvl") is { } lvl)
        {
            float pop = 1f + 0.5f * MathF.Sin(MathF.PI * t);
            lvl.transform.localScale = new Vector3(pop, pop, 1f);
        }
        if (t >= 1f) enabled = false;
    }
}
