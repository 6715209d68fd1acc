using System.Globalization;

namespace Dravonel.Game;

public partial class MainControl
{
    /// <summary>Awards points, scaled by the stage (tenfold slower on the extra stages).</summary>
    public static void SetPoint(int p)
    {
        float d = stage > 10000 ? 1000f : 10f;
        int a = (int)((stage / d + 1f) * p);
        Com.SoundOn("coin");
        wpoint += a;
        if (addPoint == null) return;
        SetText(addPoint, a.ToString(CultureInfo.InvariantCulture));
        var cam = Camera.main;
        float top = cam != null ? cam.ViewportToWorldPoint(Vector3.One).Y : camRightTop.Y;
        addPoint.transform.position = new Vector3(addPoint.transform.position.X, top - 1, 0);
        pointUpCnt = 20;
        addPoint.SetActive(true);
    }

    /// <summary>Awards screws.</summary>
    public static void SetNeji(int p)
    {
        Com.SoundOn("coin");
        tnejis += p;
    }

    /// <summary>Moves a tenth of the pending points into the display; a rest of 1 to 5 at once.</summary>
    public static void PointCnt()
    {
        int a = wpoint < 6 ? wpoint : wpoint / 10;
        wpoint -= a;
        tpoint += a;
        if (points != null) points.text = NumberTexts.Of(tpoint);
        if (nejis != null) nejis.text = NumberTexts.Of(tnejis);
    }
}
