namespace Dravonel.Game;

/// <summary>An entry's buy button: buys a species, raises its level, or raises a skill.</summary>
public sealed class BtnCtrl : Script
{
    /// <summary>Species id, or "Break" (obstacle breaking) or "DMCut" (damage cut).</summary>
    public string id = "";
    /// <summary>The balance covered the price when the list was built.</summary>
    public bool buyFlg = true;
    public int point;
    public int neji;
    /// <summary>0 upgrade in points, 1 upgrade in screws, 2 purchase in screws, 3 purchase in points.</summary>
    public int tp;
    /// <summary>The entry this button belongs to.</summary>
    public GameObject? gm;

    public const string BreakId = "Break", DMCutId = "DMCut";

    public ShopPrice Price => new(point, neji, tp);

    /// <summary>
    /// Pays and applies the purchase. The balance is read again now: the tint may be a frame
    /// old (a purchase made elsewhere), and no purchase may leave a balance below zero.
    /// </summary>
    public void onClick()
    {
        if (!buyFlg || !Price.Affordable(PCon.GetPoint(), PCon.GetNeji()))
        {
            Com.SoundOn("bu");
            return;
        }
        Com.SoundOn("syakin");
        var edit = CharEdit.Find();
        edit?.NoteBought(id);
        switch (tp)
        {
            case 3: PCon.SetPoint(-point); PCon.SetCharFlg(id); break;
            case 2: PCon.SetNeji(-neji); PCon.SetCharFlg(id); break;
            default:
                if (id == BreakId) PCon.SetBreak(PCon.GetBreak() + 1);
                else if (id == DMCutId) PCon.SetSkill(2, PCon.GetSkill(2) + 1);
                else PCon.LevelUp(id);
                if (tp == 1) PCon.SetNeji(-neji);
                else PCon.SetPoint(-point);
                break;
        }
        edit?.Init();
    }
}
