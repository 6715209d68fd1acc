namespace Dravonel.Game;

/// <summary>A developer's aid: a tap on its object gives 10000 points and 1000 screws. No shipped scene holds it.</summary>
public class Test : Script
{
    protected override void OnTapUp()
    {
        PCon.SetPoint(10000);
        PCon.SetNeji(1000);
    }
}
