namespace Dravonel.Game;

/// <summary>A developer's aid: 32 screws fly out of the middle when its scene starts. No shipped scene holds it.</summary>
public class SampleV2 : Script
{
    protected override void Start()
    {
        for (int i = 0; i < 32; i++) CoinParticle.Add("Part/NejiPart", 0, 0);
    }
}
