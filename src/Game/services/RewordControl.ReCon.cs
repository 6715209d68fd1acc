/*
 * Keeps one rewarded offer loaded and pays the reward chosen for its next showing. RewordControl
 * builds the entries and picks one whose adStart is set; OfferRequests then calls one reward
 * setter and RewardStart, in that order. The earned event pays from the stored fields, and the
 * closed event loads a fresh offer, so the entry serves again without a pool rebuild.
 */
namespace Dravonel.Game;

public partial class RewordControl
{
    /// <summary>
    /// One pool entry: its offer and the reward its next showing pays. The requester sets the
    /// reward and shows the offer; the reward is cleared once paid, so one earned event pays once.
    /// </summary>
    public class ReCon
    {
        public string adUnitId;
        public IRewardedOffer? rewardedAd;
        public bool adStart;
        public int addPoint;
        public int addNeji;
        public bool recv;

        public ReCon(string id) => adUnitId = id;

        /// <summary>
        /// Clears adStart first, so AdStart skips this entry until the new offer reports that it
        /// has loaded.
        /// </summary>
        public void CreateAndLoadRewardedAd()
        {
            adStart = false;
            rewardedAd?.Destroy();
            var ad = OfferService.Create(adUnitId);
            rewardedAd = ad;
            ad.OnAdLoaded += HandleRewardedAdLoaded;
            ad.OnAdOpening += HandleRewardedAdOpening;
            ad.OnAdFailedToShow += HandleRewardedAdFailedToShow;
            ad.OnUserEarnedReward += HandleUserEarnedReward;
            ad.OnAdClosed += HandleRewardedAdClosed;
            // Loading comes last because the loaded handler reads rewardedAd and must already be
            // subscribed, even if the event is raised during this call.
            ad.LoadAd();
        }

        /// <summary>
        /// Each setter overwrites all three fields, so a reward left from a showing closed unpaid
        /// cannot be paid with the new one.
        /// </summary>
        public void _addNeji(int n) { addNeji = n; addPoint = 0; recv = false; }
        public void _addPoint(int ap) { addPoint = ap; addNeji = 0; recv = false; }
        public void _recv() { recv = true; addNeji = 0; addPoint = 0; }

        public void RewardStart() => rewardedAd?.Show();

        internal void Release() { rewardedAd?.Destroy(); rewardedAd = null; adStart = false; }

        public void HandleRewardedAdLoaded(object? sender, EventArgs args)
        {
            Debug.LogTrace("HandleRewardedAdLoaded event received");
            if (rewardedAd?.IsLoaded() == true)
            {
                adStart = true;
                // Shared by the whole pool: it restarts the 60 seconds that Restart waits before
                // rebuilding.
                actionTime = Clock.LocalNow;
            }
        }

        public void HandleRewardedAdFailedToLoad(object? sender, string message) =>
            Debug.Log("HandleRewardedAdFailedToLoad event received with message: " + message);

        public void HandleRewardedAdOpening(object? sender, EventArgs args) { }

        public void HandleRewardedAdFailedToShow(object? sender, EventArgs args) { }

        public void HandleRewardedAdClosed(object? sender, EventArgs args) => CreateAndLoadRewardedAd();

        public void HandleUserEarnedReward(object? sender, EventArgs args)
        {
            // take the reward and clear it first: a second earned event for the same showing pays nothing
            int neji = addNeji, point = addPoint;
            bool refill = recv;
            addNeji = 0; addPoint = 0; recv = false;
            // Refill is only the fallback here; with all three fields cleared, the check below
            // keeps it from being counted.
            var kind = neji > 0 ? OfferKind.Screws : point > 0 ? OfferKind.Points : OfferKind.Refill;
            if (neji > 0 || point > 0 || refill)
            {
                // Each step catches its own exception, so a failed count still lets the reward be
                // paid.
                try { OfferLimits.Paid(kind); } catch (Exception ex) { Debug.LogException(ex, "offer count"); }
            }
            if (neji > 0)
            {
                try { PCon.SetNeji(neji); } catch (Exception ex) { Debug.LogException(ex, "offer screws"); }
            }
            if (point > 0)
            {
                try
                {
                    PCon.SetPoint(point);
                    // Reached only if SetPoint did not throw; "Main" stands in when no scene name
                    // is recorded.
                    SceneManager.LoadScene(main.NowScene.Length > 0 ? main.NowScene : "Main");
                }
                catch (Exception ex) { Debug.LogException(ex, "offer points"); }
            }
            if (refill)
            {
                try
                {
                    var rec = new GameInfo().MyLoad();
                    rec.dtline = null;
                    rec.stmn = rec.stmnbk;
                    rec.MySave();
                }
                catch (Exception ex) { Debug.LogException(ex, "offer stamina"); }
            }
        }
    }
}
