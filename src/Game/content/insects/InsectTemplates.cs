/*
 * Registers the builders of the enemy leader and the follower. Both start with AddInsectBody,
 * which sets scale, picture, body and collider, then take their anchors and glow from InsectParts
 * and receive their control script last.
 */
namespace Dravonel.Game.Content;

/// <summary>The insect templates: the enemy leader "Char/enemy2" and the follower "Char/nChar".</summary>
public static class InsectTemplates
{
    /// <summary>Layer of the slimes; the hordes use 8 to 15.</summary>
    public const int SlimeLayer = BattleLayers.Slime;

    public static void Register()
    {
        Resources.RegisterTemplate("Char/enemy2", BuildEnemy);
        Resources.RegisterTemplate("Char/nChar", BuildFollower);
    }

    /// <summary>The picture, body and collider every insect has.</summary>
    public static void AddInsectBody(GameObject go, float scale, float radius, float mass, int sortingOrder)
    {
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = InsectPictures.Load(CharMain.FallbackImage).first;
        sr.sortingLayerName = "Chars";
        sr.sortingOrder = sortingOrder;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.freezeRotation = true;
        rb.mass = mass;
        rb.drag = 8f;
        // The radius shrinks with the scale: 0.42 becomes 0.336 world units on a leader and 0.126
        // on a follower.
        go.AddComponent<CircleCollider2D>().radius = radius;
    }

    private static GameObject BuildEnemy()
    {
        var go = new GameObject("enemy2");
        AddInsectBody(go, InsectParts.LeaderScale, 0.42f, 4f, 10);
        // Must come after AddInsectBody, because it divides by the scale set there: 0.42 / 0.8
        // puts neighbouring anchors 0.525 apart locally, which is 0.42 in the world.
        InsectParts.EnsureLeaderParts(go);
        InsectParts.AddElementMarker(go, new Vector2(0.32f, 0.78f));
        go.AddComponent<CharMainEnemy>();
        return go;
    }

    private static GameObject BuildFollower()
    {
        var go = new GameObject("nChar");
        AddInsectBody(go, InsectParts.FollowerScale, 0.42f, 1f, 0);
        // Uses the FollowerScale constant rather than the object's scale, so both must agree.
        InsectParts.EnsureFollowerParts(go);
        go.AddComponent<NewCharControl>();
        return go;
    }
}
