namespace Dravonel.Game;

/// <summary>Hides a pooled effect when its animation ends, so the pool can show it again.</summary>
public sealed class EffectControl : Script
{
    /// <summary>Called by the effect's animation at its end; the text is not used.</summary>
    public void EffectEnd(string s) => gameObject.SetActive(false);
}
