namespace Dravonel.Game;

/// <summary>A coin that hops out of an insect the player's horde takes.</summary>
public sealed class CoinParticle : HopParticle
{
    internal static readonly Dictionary<string, Prefab> _prefab = new(StringComparer.Ordinal);

    /// <summary>Bursts <paramref name="count"/> copies of a template out of an object's position.</summary>
    public static void Add(int count, string pref, GameObject? gm) => ParticleSupport.Burst(_prefab, count, pref, gm);

    /// <summary>One copy of a template at a point.</summary>
    public static GameObject? Add(string pref, float x, float y) => ParticleSupport.Spawn(_prefab, pref, x, y);

    public static Prefab? GetPrefab(Prefab? cached, string name) => cached ?? ParticleSupport.GetPrefab(_prefab, name);
}
