namespace Dravonel.Game;

public partial class MainControl
{
    public const int MostInVolley = 9;

    internal static Prefab? fireball, comet, rainDrop;
    private GameObject? rainBar;

    /// <summary>One volley of fireballs from the top edge of the outer field.</summary>
    public static void fiaBall()
    {
        fireball ??= Resources.Load<Prefab>("Stage/hinotama");
        if (fireball == null) return;
        int made = 0;
        do
        {
            float x = Rng.Range(2 - width / 2, width / 2 - 2);
            EngineObject.Instantiate(fireball, new Vector3(x, height2 / 2, 0));
            made++;
        }
        while (made < Rng.Range(1, MostInVolley + 1));
    }

    /// <summary>One volley of comets, each at a random point of the field.</summary>
    public static void Suisei()
    {
        comet ??= Resources.Load<Prefab>("Stage/suisei");
        if (comet == null) return;
        int made = 0;
        do
        {
            EngineObject.Instantiate(comet, RandomFieldPoint());
            made++;
        }
        while (made < Rng.Range(1, MostInVolley + 1));
    }

    /// <summary>In a rainy battle, one drop a step from the rain bar above the view, a little wider than the view.</summary>
    public void rainContrl()
    {
        if (stvar == 0) return;
        rainBar ??= GameObject.Find("RainBar");
        rainDrop ??= Resources.Load<Prefab>("Stage/_Rainmn");
        if (rainBar == null || rainDrop == null) return;
        var lb = CamLeftBottom();
        var rt = CamRightTop();
        float x = Rng.Range(lb.X - 10, rt.X + 10);
        RainControl.Drop(rainDrop, new Vector3(x, rainBar.transform.position.Y, 0));
    }

    /// <summary>On the volcano stages a row of volcanoes stands above the field, where the fireballs come from.</summary>
    private static void Volcanoes()
    {
        if (stage is < 26 or > 40) return;
        var prefab = Resources.Load<Prefab>("Stage/yama");
        if (prefab == null) return;
        for (int i = 0; i < 4; i++)
            EngineObject.Instantiate(prefab, new Vector3((i - 1.5f) * width / 4, height / 2 + 3.2f, 0));
    }

    /// <summary>The hazard of the stage group when the once-a-second coin toss calls for one.</summary>
    private static void StageHazard()
    {
        if (stage >= 10001) Suisei();
        else fiaBall();
    }
}
