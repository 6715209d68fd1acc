namespace Dravonel.Game;

public partial class MainControl
{
    public const int ScrewsPerTrophyLevel = 30;

    /// <summary>Horde-size and point trophy levels reached in this battle (0 none, 1 bronze, 2 silver, 3 gold).</summary>
    public int trfGetLvl, trfPGetLvl;
    /// <summary>At least one level is new for this stage.</summary>
    public bool newGetNeji;
    /// <summary>Newly reached levels, paid at the end.</summary>
    public int _adcnt;

    /// <summary>Raises the two trophies as the horde and the shown points pass their targets.</summary>
    public void trfControl()
    {
        if (!main._trfFlg) return;
        int size = Player?.GetComponent<CharMain>()?.myCharList.Count ?? 0;
        if (size > _trfcnt)
        {
            Flash("trfbcef");
            switch (_trfcnt)
            {
                case 200: _trfcnt = 350; MarkerText("trfbc", 350, Com.Msg("HIKI", "Animals")); MarkerColour("trfbc"); trfGetLvl = 1; break;
                case 350: _trfcnt = 500; MarkerText("trfbc", 500, Com.Msg("HIKI", "Animals")); MarkerPicture("trfbc", "TRF/trf_silv"); trfGetLvl = 2; break;
                case 500: MarkerPicture("trfbc", "TRF/trf_gold"); _trfcnt = 10000; trfGetLvl = 3; break;
            }
        }
        if (_trPfcnt < tpoint)
        {
            Flash("trfpcef");
            float f = TrophyFactor(stage);
            switch (trfPGetLvl)
            {
                case 0: MarkerColour("trfpc"); trfPGetLvl = 1; _trPfcnt = (int)(10000 * f); break;
                case 1: MarkerPicture("trfpc", "TRF/trf_silv"); trfPGetLvl = 2; _trPfcnt = (int)(12000 * f); break;
                case 2: MarkerPicture("trfpc", "TRF/trf_gold"); _trPfcnt = 1000000; trfPGetLvl = 3; return;
                default: return;
            }
            MarkerText("trfpc", _trPfcnt, Com.Msg("POINT", "point"));
        }
    }

    /// <summary>Stores the levels above the stage's best in the saved record and pays them.</summary>
    public void trfEndControl()
    {
        newGetNeji = false;
        if (trfGetLvl == 0 && trfPGetLvl == 0) return;
        var rec = new GameInfo().MyLoad();
        var found = rec.trfList.Find(t => t.stage == stage);
        if (found != null)
        {
            int n = 0;
            if (found.bcnt < trfGetLvl) { n += trfGetLvl - found.bcnt; found.bcnt = trfGetLvl; newGetNeji = true; }
            if (found.pcnt < trfPGetLvl) { n += trfPGetLvl - found.pcnt; found.pcnt = trfPGetLvl; newGetNeji = true; }
            rec.MySave();
            trfEndCont22(n);
            return;
        }
        rec.trfList.Add(new GameInfo.trfClass { stage = (int)stage, bcnt = trfGetLvl, pcnt = trfPGetLvl });
        rec.MySave();
        newGetNeji = true;
        trfEndCont22(trfGetLvl + trfPGetLvl);
    }

    /// <summary>Pays 30 screws per new level and shows the reward three seconds later.</summary>
    public void trfEndCont22(int adcnt)
    {
        _adcnt = 0;
        if (adcnt == 0) return;
        Debug.Log("trophy levels: " + adcnt + " screws: " + adcnt * ScrewsPerTrophyLevel);
        PCon.SetNeji(adcnt * ScrewsPerTrophyLevel);
        _adcnt = adcnt;
        Invoke(nameof(trfEndControl2), 3f);
    }

    /// <summary>The panel's trophy reward: the best new level's picture and the screws flying in.</summary>
    public void trfEndControl2()
    {
        PlaySyakin();
        var box = endUI?.transform.Find("trfEndcont")?.gameObject;
        box?.SetActive(true);
        int best = Math.Max(trfGetLvl, trfPGetLvl);
        var picture = box?.transform.Find("trfget")?.gameObject.GetComponent<Image>();
        if (picture != null && best >= 2) picture.sprite = Resources.Load<Sprite>(best == 3 ? "TRF/trf_gold" : "TRF/trf_silv");
        if (!newGetNeji) return;
        trfGetNeji = _adcnt * ScrewsPerTrophyLevel;
        var text = box?.transform.Find("trfGetText")?.gameObject.GetComponent<Text>();
        if (text != null) text.text += "\n" + Com.Msg("EndItemGet", "Item Get!!");
    }
}
