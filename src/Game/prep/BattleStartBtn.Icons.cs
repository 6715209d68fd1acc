/*
 * Hangs two icons on a stage button when it starts, showing the most frequent element and insect
 * type among the stage's preview entries. GetCharStinf picks the two numbers, Icon creates each
 * empty renderer, and Start chooses the sprite.
 */
namespace Dravonel.Game;

public partial class BattleStartBtn
{
    protected override void Start()
    {
        // Begin leaves this shared flag false and Tap ignores taps while it is, so it is raised
        // again for the new scene.
        battleOk = true;
        var (bugType, atkType) = GetCharStinf(stage);
        var element = Icon("Stage/pzokusei", new Vector3(-2, 1, 0), Vector3.One);
        if (element != null)
            element.sprite = atkType switch
            {
                1 => LoadSprite("Stage/zokusei", "zokusei_3"),
                2 => LoadSprite("Stage/zokusei", "zokusei_2"),
                3 => LoadSprite("Stage/zokusei", "zokusei_4"),
                _ => null,
            };
        var type = Icon("Stage/pbicon", new Vector3(-1, 1, 0), new Vector3(2, 2, 0));
        // Type 2 gives bicon_0; -1, the answer for a stage without a list, gives no picture.
        if (type != null)
            type.sprite = bugType switch
            {
                1 => LoadSprite("Stage/bicon", "bicon_1"),
                2 => LoadSprite("Stage/bicon", "bicon_0"),
                3 => LoadSprite("Stage/bicon", "bicon_2"),
                _ => null,
            };
    }

    /// <summary>
    /// Null when the template or its renderer is missing; the caller then skips that icon.
    /// </summary>
    private SpriteRenderer? Icon(string template, Vector3 local, Vector3 scale)
    {
        var go = EngineObject.Instantiate(template);
        if (go == null) return null;
        go.transform.SetParent(transform, false);
        go.transform.localPosition = local;
        go.transform.localScale = scale;
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr != null) sr.sprite = null;
        return sr;
    }
}
