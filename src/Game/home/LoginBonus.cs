namespace Dravonel.Game;

/// <summary>The daily bonus panel's celebration: one screw flies out of it per frame, 30 in all.</summary>
public class LoginBonus : Script
{
    public int trfGetNeji;

    protected override void Start() => trfGetNeji = 30;

    protected override void Update()
    {
        if (trfGetNeji <= 0) return;
        // out of the spouts beside the card (the card would hide them), else out of the panel
        var spout = transform.Find(trfGetNeji % 2 == 0 ? "bonusSpoutL" : "bonusSpoutR")?.gameObject ?? gameObject;
        var p = spout.transform.position;
        var screw = NejiParticle.Add("Part/NejiPart", p.X, p.Y);
        if (screw != null) screw.transform.localScale *= 2.2f; // the battle's screws are small for a map this size
        trfGetNeji--;
        Com.SoundOn("syakin");
    }
}
