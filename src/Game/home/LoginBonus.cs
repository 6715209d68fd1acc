namespace Dravonel.Game;

/// <summary>The daily bonus panel's celebration: one screw flies out of it per frame, 30 in all.</summary>
public class LoginBonus : Script
{
    public int trfGetNeji;

    protected override void Start() => trfGetNeji = 30;

    protected override void Update()
    {
        if (trfGetNeji <= 0) return;
        NejiParticle.Add(1, "Part/NejiPart", gameObject);
        trfGetNeji--;
        Com.SoundOn("syakin");
    }
}
