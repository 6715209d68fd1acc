using Dravonel.Game;

namespace Dravonel.Simulate;

/// <summary>
/// One player from a fresh record through the game's own scenes: the start screen, the home
/// areas (announcements dismissed, the next open stage tapped, stamina spent and waited for on
/// the play clock), the battle with the autopilot, the result panel's way home, the tutorial's
/// end and the shop between battles. With no stamina left it takes the refill offer while its cap
/// allows, else pays 20 screws when it can spare them, else waits; it takes the screw offer on the
/// map and the point offer on the result panel within their caps, each watched to its end.
/// Stops once stage 40 is won or after the battle limit.
/// </summary>
internal sealed class CampaignPlayer
{
    public const int LastStage = 40;
    private const float Frame = 1f / 30f;
    private readonly HeadlessHost host;
    private readonly string dataRoot;
    private readonly int seed;
    private readonly bool stamina;
    private readonly int limit;
    private PlayClock clock = null!;

    public CampaignPlayer(HeadlessHost host, string dataRoot, int seed, bool stamina, int limit)
    {
        this.host = host;
        this.dataRoot = dataRoot;
        this.seed = seed;
        this.stamina = stamina;
        this.limit = limit;
    }

    public List<CampaignBattle> Battles { get; } = new();
    /// <summary>Why the campaign stopped early, when it could not go on through the scenes.</summary>
    public string? Stuck { get; private set; }
    /// <summary>The shop presses made, in order ("level 16", "buy 4", "choose 4", "skill DMCut").</summary>
    public List<string> Purchases { get; } = new();
    /// <summary>What the player did for each stage, in order: every shop press with its reason, refills and offers.</summary>
    public List<(int Stage, string What, string Why)> Log { get; } = new();
    private int offerPoints, offerScrews, refills;

    /// <summary>Plays the campaign; each battle's line goes to <paramref name="progress"/> when given.</summary>
    public List<CampaignBattle> Play(TextWriter? progress = null)
    {
        var folder = Path.Combine(dataRoot, "campaign" + seed);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        HeadlessStart.UseDataFolder(folder);
        Rng.Seed(seed);
        host.Loop.Reset();
        var runner = new BattleRunner(host, dataRoot);
        clock = new PlayClock();
        try
        {
            PCon.SetHelp(); // the help scenes are read on a first start; the campaign begins after them
            host.Load("Title");
            Frames(1);
            Click(GameObject.Find("Canvas")?.transform.Find("startButton")?.gameObject);
            Frames(2);
            while (Battles.Count < limit && !Won(LastStage))
            {
                host.Sound.Played.Clear(); // the silent output remembers every sound; keep a long run flat
                if (Reach() is not { } button) break;
                int stage = button.GetComponent<BattleStartBtn>()!.stage;
                int points0 = PCon.GetPoint(), screws0 = PCon.GetNeji();
                int species = PCon.GetPlayer(), level = PCon.GetLevel(Id(species));
                float brk = PCon.GetBreak(), cut = PCon.GetSkill(2);
                // the next level's price, none while the level cap holds it back
                var price = ShopPrice.Capped(level, PCon.GetStage) ? default : ShopPrice.LevelUp(Beetles.Int(Beetles.Get(Id(species)), "RARE"), level);
                host.Tap(button);
                if (!Until(() => host.Scene.name == "SampleScene", 3)) { Stuck = $"the tap on stage {stage} started no battle"; break; }
                var r = runner.Play(Battles.Count + 1, seed, stage, points0, screws0, leaveAfter: false);
                clock.Played(r.GameSeconds);
                bool pointOffer = PointOffer(stage);
                var b = new CampaignBattle(seed, Battles.Count + 1, stage, r.Rank, r.Lost, Won(stage), species, level, brk, cut,
                    PCon.GetPoint(), PCon.GetNeji(), r.Sizes, r.GameSeconds, clock.PlayedSeconds, clock.WaitedSeconds, clock.Waits)
                {
                    Boss = r.Boss, PointsWon = r.Points, ScrewsWon = r.Screws, OfferPoints = offerPoints, OfferScrews = offerScrews,
                    Refills = refills, LevelPrice = price.Amount, LevelPriceInScrews = price.InScrews,
                };
                offerPoints = offerScrews = refills = 0;
                Battles.Add(b);
                progress?.WriteLine(b.Line());
                if (!pointOffer) Click(BattleRunner.ExitButton());
                if (!Until(() => host.Scene.name != "SampleScene", 3)) { Stuck = $"the way out of stage {stage} led nowhere"; break; }
            }
        }
        finally
        {
            PlayClock.Release();
        }
        return Battles;
    }

    public double PlaySeconds => clock.PlayedSeconds + clock.WaitedSeconds;
    public double WaitSeconds => clock.WaitedSeconds;
    public int Waits => clock.Waits;

    /// <summary>True once the stage after this one is open (after 40: the extra stages' gate, 41).</summary>
    public static bool Won(int stage) => PCon.GetStage(stage + 1) != 0;

    /// <summary>The stage the player goes for: the first whose win has not opened the next.</summary>
    public static int NextStage()
    {
        for (int s = 1; s < LastStage; s++) if (!Won(s)) return s;
        return LastStage;
    }

    /// <summary>From wherever the last battle left the player to the next stage's button, stamina in hand; null when stuck.</summary>
    private GameObject? Reach()
    {
        for (int step = 0; step < 12; step++)
        {
            string scene = host.Scene.name;
            if (scene == SceneExit.Tutorial) { Click(GameObject.Find("Canvas")?.transform.Find("TapCover")?.gameObject); Frames(2); continue; }
            if (scene == CharEdit.SceneName) { Click(GameObject.Find("LeftButton")); Frames(2); continue; }
            if (HomeAreas.Named(scene) is not { } area) { Stuck = $"the player is on \"{scene}\""; return null; }
            Settle();
            var rec = new GameInfo().MyLoad();
            if (rec.loginDate != lastLogin)
            {
                if (lastLogin != null) Log.Add((NextStage(), "daily bonus", "the day's first map paid its 30 screws"));
                lastLogin = rec.loginDate;
            }
            int tut = rec.tutflg;
            if (tut is 1 or 3 || (tut >= 5 && !shopped && Shown("house")))
            {
                host.Tap(GameObject.Find("house")!);
                if (!Until(() => host.Scene.name == CharEdit.SceneName, 2)) { Stuck = "the hut opened no shop"; return null; }
                Frames(1);
                int forStage = NextStage();
                foreach (var press in ShopPolicy.Spend(CharEdit.Find()!, host))
                {
                    Purchases.Add(press.What + " " + press.Id);
                    Log.Add((forStage, press.What + " " + press.Id, press.Why));
                }
                Frames(1); // the shop's own frame after the last press
                shopped = true;
                continue;
            }
            int target = NextStage();
            var want = HomeAreas.Of(target);
            if (want.Scene != area.Scene)
            {
                bool forward = Array.IndexOf(HomeAreas.All, want) > Array.IndexOf(HomeAreas.All, area);
                if (GameObject.Find(forward ? "nextstage2" : "nextstage1") is not { } arrow) { Stuck = $"no way from \"{scene}\" to \"{want.Scene}\""; return null; }
                host.Tap(arrow);
                Until(() => host.Scene.name != scene, 2);
                continue;
            }
            if (!Until(() => Shown("stage" + target), 6) || GameObject.Find("stage" + target) is not { } button) { Stuck = $"stage {target} has no button on \"{scene}\""; return null; }
            ScrewOffer(target);
            Stamina(button, target);
            shopped = false;
            return button;
        }
        Stuck = "the home scenes led in circles";
        return null;
    }

    private bool shopped;
    private string? lastLogin;

    /// <summary>Lets the start-up reveals play and taps every announcement away.</summary>
    private void Settle()
    {
        Frames(45);
        for (int i = 0; i < 30 && AlertControl.Shown() is { } alert; i++)
        {
            alert.GetComponent<AlertControl>()!.Dismiss();
            Frames(9);
        }
    }

    /// <summary>
    /// With stamina on and none left: the refill offer while its cap allows, else 20 screws when
    /// what stays covers the next screw-priced buy the shop wants, else a wait on the play clock.
    /// With stamina off, the stock is filled.
    /// </summary>
    private void Stamina(GameObject button, int stage)
    {
        var g = new GameInfo().MyLoad();
        if (!stamina)
        {
            StaminaClock.Refill(g);
            g.MySave();
            return;
        }
        if (StaminaClock.Recover(g, Clock.LocalNow)) g.MySave();
        if (g.stmn > 0 || g.dtline is not DateTime since) return;
        bool offer = OfferRequests.Ready(OfferKind.Refill);
        int spare = PCon.GetNeji() - stmnRcvC.RefillPrice - ShopPolicy.ScrewsWanted();
        if (offer || spare >= 0)
        {
            host.Tap(button);
            if (Until(() => Find<stmnRcvC>() != null, 2) && Find<stmnRcvC>() is { } panel)
            {
                if (offer) { panel.AdStart(); offer = WatchOffer(); }
                else panel.neji();
                Frames(2);
                if (new GameInfo().MyLoad().stmn > 0)
                {
                    refills++;
                    Log.Add((stage, offer ? "refill offer" : "refill 20 screws",
                        offer ? "no stamina; the refill offer is within its cap" : $"no stamina; {spare} screws stay over the {ShopPolicy.ScrewsWanted()} the shop wants next"));
                    return;
                }
            }
            Find<stmnRcvC>()?.Close();
            Frames(1);
        }
        clock.WaitUntil(since.AddMinutes(StaminaClock.RecvMinutes));
        Log.Add((stage, "wait", "no stamina, no refill offer left today and no screws to spare"));
        Frames(40); // the stamina row looks at the clock about once a second
    }

    /// <summary>Taps the map's offer insect when a screw offer is within its cap, and watches it out.</summary>
    private void ScrewOffer(int stage)
    {
        if (!OfferRequests.Ready(OfferKind.Screws) || GameObject.Find("admobbaby") is not { activeInHierarchy: true } insect) return;
        int before = PCon.GetNeji();
        host.Tap(insect);
        if (!WatchOffer()) return;
        offerScrews += PCon.GetNeji() - before;
        Log.Add((stage, "screw offer", "within its cap"));
    }

    /// <summary>On the result panel: the offer of the points again, when it shows, watched out; it leads home. False when not taken.</summary>
    private bool PointOffer(int stage)
    {
        if (MainControl.endUI?.transform.Find("modEndControl")?.gameObject is not { activeInHierarchy: true } ask) return false;
        if (ask.GetComponent<onClickNeji>() is not { addPoint: > 0 } offer || !OfferRequests.Ready(OfferKind.Points)) return false;
        int before = PCon.GetPoint();
        ask.GetComponent<Button>()?.Click();
        Frames(1);
        if (!WatchOffer()) return false;
        offerPoints += PCon.GetPoint() - before;
        Log.Add((stage, "point offer", "within its cap"));
        return true;
    }

    /// <summary>Watches an open offer panel to its end and collects it; false when none opened.</summary>
    private bool WatchOffer()
    {
        if (!Until(() => GameObject.Find("OfferPanel") != null, 1)) return false;
        Frames((int)MathF.Ceiling(OfferPanel.Seconds * 30) + 3);
        if (GameObject.Find("OfferPanel")?.GetComponent<OfferPanel>() is not { } panel) return false;
        panel.Collect();
        Frames(2);
        return true;
    }

    private static T? Find<T>() where T : class
    {
        foreach (var go in SceneManager.ActiveScene?.Objects ?? [])
            if (go && go.GetComponent<T>() is { } t) return t;
        return null;
    }

    private void Frames(int n)
    {
        host.RunFrames(n, Frame);
        clock.Played(n * Frame);
    }

    private bool Until(Func<bool> done, float seconds)
    {
        for (int f = 0; f < seconds * 30 && !done(); f++) Frames(1);
        return done();
    }

    private void Click(GameObject? control)
    {
        control?.GetComponent<Button>()?.Click();
        Frames(1);
    }

    private static bool Shown(string name) => GameObject.Find(name) is { activeInHierarchy: true };

    private static string Id(int species) => species.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
