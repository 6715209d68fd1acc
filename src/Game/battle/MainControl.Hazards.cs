namespace Dravonel.Game;

public partial class MainControl
{
    public const int MostInVolley = BattleHazards.MostInVolley;

    private readonly BattleHazards hazards = new();

    /// <summary>Seconds since the volcano and extra stages' last coin toss.</summary>
    public float nowTime { get => hazards.Clock; set => hazards.Clock = value; }

    /// <summary>One volley of fireballs from the top edge of the outer field.</summary>
    public static void fiaBall() => BattleHazards.Fireballs();

    /// <summary>One volley of comets, each at a random point of the field.</summary>
    public static void Suisei() => BattleHazards.Comets();

    /// <summary>In a rainy battle, one drop a step from the rain bar above the view.</summary>
    public void rainContrl()
    {
        if (stvar == 0) return;
        hazards.Rain(this);
    }
}
