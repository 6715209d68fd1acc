namespace Dravonel.Game;

/// <summary>
/// The field's hazards: the volleys of fireballs and comets, the volcanoes above the volcano
/// field, the once-a-second coin toss of the volcano and extra stages, and the rain.
/// </summary>
public sealed class BattleHazards
{
    public const int MostInVolley = 9;

    internal static Prefab? fireball, comet, rainDrop;
    private GameObject? rainBar;

    /// <summary>Seconds since the last coin toss.</summary>
    public float Clock { get; set; }

    /// <summary>One volley of fireballs from the top edge of the outer field.</summary>
    public static void Fireballs()
    {
        fireball ??= Resources.Load<Prefab>("Stage/hinotama");
        if (fireball == null) return;
        int made = 0;
        do
        {
            float x = Rng.Range(2 - MainControl.width / 2, MainControl.width / 2 - 2);
            EngineObject.Instantiate(fireball, new Vector3(x, MainControl.height2 / 2, 0));
            made++;
        }
        while (made < Rng.Range(1, MostInVolley + 1));
    }

    /// <summary>One volley of comets, each at a random point of the field.</summary>
    public static void Comets()
    {
        comet ??= Resources.Load<Prefab>("Stage/suisei");
        if (comet == null) return;
        int made = 0;
        do
        {
            EngineObject.Instantiate(comet, MainControl.RandomFieldPoint());
            made++;
        }
        while (made < Rng.Range(1, MostInVolley + 1));
    }

    /// <summary>In a rainy battle, one drop a step from the rain bar above the view, a little wider than the view.</summary>
    public void Rain(MainControl view)
    {
        rainBar ??= GameObject.Find("RainBar");
        rainDrop ??= Resources.Load<Prefab>("Stage/_Rainmn");
        if (rainBar == null || rainDrop == null) return;
        var lb = view.CamLeftBottom();
        var rt = view.CamRightTop();
        float x = Rng.Range(lb.X - 10, rt.X + 10);
        RainControl.Drop(rainDrop, new Vector3(x, rainBar.transform.position.Y, 0));
    }

    /// <summary>Once a second on the volcano and the extra stages, a coin toss sets off the stage's hazard.</summary>
    public void StageEvents(float stage, float dt)
    {
        if (stage is not (>= 26 and <= 40 or >= 10001 and <= 10005)) return;
        Clock += dt;
        if (Clock < 1f) return;
        Clock = 0;
        if (Rng.Range(0, 10) > 4) return;
        Com.SoundOn3("daibakuha", "AudioObject2");
        if (stage >= 10001) Comets();
        else Fireballs();
    }

    /// <summary>On the volcano stages a row of volcanoes stands above the field, where the fireballs come from.</summary>
    public static void Volcanoes(float stage)
    {
        if (stage is < 26 or > 40) return;
        var prefab = Resources.Load<Prefab>("Stage/yama");
        if (prefab == null) return;
        for (int i = 0; i < 4; i++)
            EngineObject.Instantiate(prefab, new Vector3((i - 1.5f) * MainControl.width / 4, MainControl.height / 2 + 3.2f, 0));
    }
}
