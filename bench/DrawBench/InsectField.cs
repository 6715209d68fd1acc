using System.Numerics;
using Dravonel.Game;
using Dravonel.Game.Content;
using P = Dravonel.Platform;

namespace Dravonel.DrawBench;

/// <summary>
/// A battle-like field: eight hordes, each with its own insect picture, a leader at full size and
/// followers at 0.3, spread over the view and joined in turn (so hordes interleave in creation order).
/// As in a battle, each insect has the game's body (picture, rigid body, circle) and its parts: the
/// formation anchors and the hidden dash glow, all objects of the scene; plain insects have the picture alone.
/// </summary>
public static class InsectField
{
    /// <summary>Builds the field in a fresh scene, the active one; returns the insects' own pictures in creation order.</summary>
    public static List<P.SpriteRenderer> Build(int count, bool withParts, int seed = 7)
    {
        P.SceneManager.CreateEmpty("DrawBench");
        var cam = new P.GameObject("Main Camera");
        cam.AddComponent<P.Camera>();
        var pictures = Pictures();
        var rng = new Random(seed);
        var list = new List<P.SpriteRenderer>(count);
        float halfW = 5f * 16f / 9f - 0.3f, halfH = 4.7f;
        for (int i = 0; i < count; i++)
        {
            int horde = i % 8;
            bool leader = i < 8;
            var go = new P.GameObject(leader ? "leader" : "follower");
            go.transform.position = new Vector3((float)(rng.NextDouble() * 2 - 1) * halfW, (float)(rng.NextDouble() * 2 - 1) * halfH, 0);
            go.transform.rotation = (float)(rng.NextDouble() * 360);
            float s = leader ? 1f : 0.3f;
            P.SpriteRenderer sr;
            if (withParts)
            {
                InsectTemplates.AddInsectBody(go, s, 0.42f, leader ? 4f : 1f, leader ? 10 : 0);
                sr = go.GetComponent<P.SpriteRenderer>()!;
                if (leader) InsectParts.EnsureLeaderParts(go);
                else InsectParts.EnsureFollowerParts(go);
            }
            else
            {
                go.transform.localScale = new Vector3(s, s, 1);
                sr = go.AddComponent<P.SpriteRenderer>();
                sr.sortingLayerName = "Chars";
                sr.sortingOrder = leader ? 10 : 0;
            }
            sr.sprite = pictures[horde % pictures.Count];
            list.Add(sr);
        }
        return list;
    }

    private static List<P.Sprite> Pictures()
    {
        var found = P.Resources.LoadAll<P.Sprite>("Image").Where(s => s.name.EndsWith("_001", StringComparison.Ordinal)).Take(8).ToList();
        if (found.Count > 0) return found;
        // no assets: eight plain squares of different colours
        return Enumerable.Range(0, 8).Select(h =>
        {
            var px = new byte[64 * 64 * 4];
            for (int i = 0; i < px.Length; i += 4) { px[i] = (byte)(h * 30); px[i + 1] = (byte)(255 - h * 30); px[i + 2] = 128; px[i + 3] = 255; }
            return P.Sprite.FromTexture(new P.Texture2D("square" + h, 64, 64, px));
        }).ToList();
    }
}
