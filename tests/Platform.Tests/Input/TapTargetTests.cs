/*
 * Checks which object a tap selects when colliders overlap. The helper builds objects with a
 * collider and an optional sprite, and the tests ask for the target at a point. Sorting layer
 * decides first, then order in the layer, then the lower position.
 */
namespace Dravonel.Platform.Tests.Pointing;

public class TapTargetTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    private static readonly Sprite Picture = Sprite.FromTexture(Texture2D.White);

    /// <summary>
    /// A null layer leaves the object without a renderer, so it has a collider but nothing drawn.
    /// The radius of 1 keeps the origin inside both circles, at y 0 and y -0.1.
    /// </summary>
    private static GameObject Tappable(string name, float y, string? layer, int order = 0)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0, y, 0);
        go.AddComponent<CircleCollider2D>().radius = 1;
        if (layer != null)
        {
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = Picture; sr.sortingLayerName = layer; sr.sortingOrder = order;
        }
        return go;
    }

    [Theory]
    [InlineData("Field", 0, "Chars", 0, "second")]   // higher sorting layer
    [InlineData("Chars", 3, "Chars", 1, "first")]    // higher order in the layer
    [InlineData("Chars", 0, "Chars", 0, "second")]   // same: the lower one on the screen (y -0.1) is in front
    [InlineData(null, 0, "Background", 0, "second")] // no picture: below every sprite
    public void The_object_drawn_on_top_is_tapped(string? firstLayer, int firstOrder, string secondLayer, int secondOrder, string expected)
    {
        // Creation order is the same in each case, while the second case expects the first object,
        // so being created last is not what wins.
        Tappable("first", 0f, firstLayer, firstOrder);
        Tappable("second", -0.1f, secondLayer, secondOrder);
        Assert.Equal(expected, TapTarget.At(new Vector2(0, 0))!.name);
    }

    [Fact]
    public void Hidden_objects_and_empty_ground_are_not_tapped()
    {
        // The hidden object's collider would cover the origin if it were active, so null here
        // comes from the deactivation; (9, 9) has no object near it.
        Tappable("hidden", 0, "Front").SetActive(false);
        Assert.Null(TapTarget.At(new Vector2(0, 0)));
        Assert.Null(TapTarget.At(new Vector2(9, 9)));
    }
}
