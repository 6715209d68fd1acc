namespace Dravonel.Game;

/// <summary>
/// The process-wide pool of two rewarded offers, so one can be shown at once when the player asks.
/// Scenes ask <see cref="AdStart"/> whether one is ready; when none is, <see cref="Restart"/>
/// rebuilds the pool at most once a minute. All of it runs on the main thread.
/// </summary>
public partial class RewordControl : Script
{
    /// <summary>When the pool was last built or an entry last became ready.</summary>
    public static DateTime actionTime = DateTime.MinValue;
    /// <summary>The offer unit the entries load; the desktop's bonus panel.</summary>
    public static string adUnitId = "dravonel-bonus";
    public static List<ReCon> reworldList = new();

    protected override void Start() => Init();

    /// <summary>Builds the pool of two when it is empty.</summary>
    public static void Init()
    {
        try
        {
            if (reworldList.Count > 0) return;
            for (int i = 0; i < 2; i++)
            {
                var re = new ReCon(adUnitId);
                re.CreateAndLoadRewardedAd();
                reworldList.Add(re);
            }
            actionTime = Clock.LocalNow;
        }
        catch (Exception ex) { Debug.LogException(ex, "RewordControl.Init"); }
    }

    /// <summary>True with the first ready entry of the pool, in pool order.</summary>
    public static bool AdStart(out ReCon? re)
    {
        re = null;
        try
        {
            foreach (var r in reworldList)
                if (r.adStart) { re = r; return true; }
        }
        catch (Exception ex) { Debug.LogException(ex, "RewordControl.AdStart"); }
        return false;
    }

    /// <summary>Rebuilds the pool when nothing is ready and more than 60 seconds passed since <see cref="actionTime"/>.</summary>
    public static void Restart()
    {
        try
        {
            if (AdStart(out _)) return;
            if ((Clock.LocalNow - actionTime).TotalSeconds > 60)
            {
                foreach (var old in reworldList) old.Release();
                reworldList = new List<ReCon>();
                Init();
            }
        }
        catch (Exception ex) { Debug.LogException(ex, "RewordControl.Restart"); }
    }
}
