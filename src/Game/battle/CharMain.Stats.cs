namespace Dravonel.Game;

public partial class CharMain
{
    /// <summary>Picture stem every leader falls back to when its own has no pictures.</summary>
    public const string FallbackImage = "btl112";

    /// <summary>Loads the two walking frames "Image/" + key + "_001" / "_002".</summary>
    public void CharSet(string key)
    {
        sr ??= GetComponent<SpriteRenderer>();
        var pair = InsectPictures.Load(key);
        sp1 = pair.first;
        sp2 = pair.second;
        if (sr != null && sp1 != null) sr.sprite = sp1;
    }

    /// <summary>Sets the element and the element icon "zokusei/zicon".</summary>
    public void SetAtkType(int element)
    {
        atkType = element;
        ElementIcon.Show(transform, element);
    }

    public void SetParameter(float atack, float life, float sp) => SetParameter(atack, life, sp, 0f, 0f);
    public void SetParameter(float atack, float life, float sp, float obreak) => SetParameter(atack, life, sp, obreak, 0f);

    public void SetParameter(float atack, float life, float sp, float obreak, float dmcut)
    {
        this.atack = atack;
        this.life = life;
        lifeVal = life * 10f;
        this.obreak = obreak;
        this.dmcut = dmcut;
        if (sp > 1f) speed *= sp;
    }
}
