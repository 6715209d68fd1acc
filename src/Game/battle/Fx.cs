namespace Dravonel.Game;

/// <summary>The battle's one-shot sounds and effects, in one place so callers stay short.</summary>
public static class Fx
{
    /// <summary>A pooled effect at (x, y, 0); null when the pool gives none.</summary>
    public static GameObject? Pooled(string path, Vector3 at, int max = 20)
        => Com.Effect(path, new Vector2(at.X, at.Y), max);

    /// <summary>A fresh, unpooled copy of an effect at (x, y, 0).</summary>
    public static GameObject? Unpooled(string path, Vector3 at) => Com.EffectInst(path, new Vector2(at.X, at.Y));

    public static void Sound(string name) => Com.SoundOn(name);
    public static void Sound2(string name) => Com.SoundOn2(name);
}
