using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// The daily challenge's card: today's stage and insect, the time left in the day, the player's
/// best today, the last upload's state and, when a play-info server is set, today's top ten with
/// the top replay to watch. Enter or A plays, Esc or B goes back.
/// </summary>
public class DailyCard : Script
{
    public const string SceneName = "Daily";
    public const int TopCount = 10;

    internal Text? timeLeft, best, status, boardNote;
    internal Text[] rows = [];
    internal Button? watch;
    private DailyChallenge challenge = DailyChallenge.For(new DateOnly(2027, 1, 1));
    private Task<List<DailyBoardRow>?>? board;
    private Task<byte[]?>? download;
    private List<DailyBoardRow> shown = new();
    private string watchError = "";

    /// <summary>Today's challenge, as the card shows it.</summary>
    public DailyChallenge Challenge => challenge;

    /// <summary>The board's reading or the top replay's download under way, if any (tests wait on it).</summary>
    internal Task? Pending => (Task?)board ?? download;

    protected override void Start()
    {
        challenge = DailyChallenge.Today();
        if (best != null) best.text = DailyBest.Of(Prefs.Store, challenge.Day) is { } b
            ? Com.MsgFormat("DailyBest", "Your best today: {0} points, horde {1}", Num(b.Points), Num(b.Horde))
            : Com.Msg("DailyNoBest", "No battle today yet: try as often as you like");
        if (ServiceSettings.PlayInfoBase is { } server)
        {
            board = Task.Run(() => DailyServer.BoardAsync(OutsideServices.Web, server, challenge.Day, TopCount));
            Note(Com.Msg("DailyBoardLoading", "reading today's board…"));
        }
        else Note(Com.Msg("DailyBoardNoServer", "Set a play-info server in the settings to see today's board."));
        watch?.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (timeLeft != null) timeLeft.text = Com.MsgFormat("DailyTimeLeft", "ends in {0}", Left(DailyChallenge.LeftInDay(Clock.Now)));
        if (status != null) status.text = watchError != "" ? watchError : DailyUpload.Status;
        if (board is { IsCompleted: true } done) { board = null; ShowBoard(done.IsCompletedSuccessfully ? done.Result : null); }
        if (download is { IsCompleted: true } file) { download = null; WatchFile(file.IsCompletedSuccessfully ? file.Result : null); }
        if (Input.GetKeyDown("return") || Input.GetKeyDown("a")) Play();
        if (Input.GetKeyDown("escape") || Input.GetKeyDown("backspace") || Input.GetKeyDown("b")) Back();
    }

    /// <summary>Starts the challenge's battle; it comes back to this card.</summary>
    public void Play()
    {
        SceneExit.DropJoyCon();
        DailyBattle.Start(challenge, SceneName);
    }

    /// <summary>Downloads the best replay of today's board to watch it (checked like any replay file).</summary>
    public void WatchTop()
    {
        if (shown.Count == 0 || download is not null || ServiceSettings.PlayInfoBase is not { } server) return;
        var id = shown[0].Replay;
        download = Task.Run(() => DailyServer.FileAsync(OutsideServices.Web, server, id));
    }

    public void Back()
    {
        SceneExit.DropJoyCon();
        SceneExit.Go(ScreenHistory.Back(SceneName), SceneName);
    }

    private void ShowBoard(List<DailyBoardRow>? entries)
    {
        shown = entries ?? new();
        if (entries is null) Note(Com.Msg("DailyBoardFailed", "Today's board could not be read."));
        else if (entries.Count == 0) Note(Com.Msg("DailyBoardEmpty", "No verified results yet today: be the first."));
        else Note("");
        for (int i = 0; i < rows.Length; i++)
            rows[i].text = i < shown.Count
                ? string.Create(CultureInfo.InvariantCulture, $"{shown[i].Place,2}.  {Short(shown[i].Player),-14} {Num(shown[i].Points),8} pts  horde {shown[i].Horde}")
                : "";
        watch?.gameObject.SetActive(shown.Count > 0);
    }

    private void WatchFile(byte[]? bytes)
    {
        if (bytes is null) { watchError = Com.Msg("DailyWatchFailed", "The top replay could not be downloaded."); return; }
        var dir = Path.Combine(DataFolder.Path, "replays", "downloaded");
        try
        {
            Directory.CreateDirectory(dir);
            var file = Path.Combine(dir, "top-" + challenge.DayText + ReplayShelf.Extension);
            WholeFile.Write(file, bytes); // a torn download never sits there as a replay
            SceneExit.DropJoyCon();
            if (!ReplayLauncher.Watch(file, SceneName, out var why)) watchError = Com.MsgFormat("DailyWatchRefused", "The top replay cannot be played: {0}", why);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { watchError = ex.Message; }
    }

    private void Note(string text)
    {
        if (boardNote != null) boardNote.text = text;
    }

    private static string Left(TimeSpan t) => string.Create(CultureInfo.InvariantCulture, $"{(int)t.TotalHours}:{t.Minutes:00}:{t.Seconds:00}");

    private static string Num(int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    private static string Short(string player) => player.Length <= 14 ? player : player[..13] + "…";
}
