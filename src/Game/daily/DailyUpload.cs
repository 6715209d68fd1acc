namespace Dravonel.Game;

/// <summary>
/// Sends a finished challenge battle's replay (never the saved record) to the play-info server when
/// the player agreed to uploads and an address is set, then asks after it until it is verified or
/// refused. It runs on a worker; the card reads <see cref="Status"/> on the main thread.
/// </summary>
public static class DailyUpload
{
    private static readonly object Gate = new();
    private static string status = "";
    private static int run;

    /// <summary>How often the server is asked after an upload, and for how long at most.</summary>
    internal static int AskEveryMilliseconds { get; set; } = 2000;
    internal const int MostAsks = 90;

    /// <summary>The last upload's state in the player's words ("verifying…", a place, or why not); empty when none was sent.</summary>
    public static string Status { get { lock (Gate) return status; } }

    /// <summary>The upload under way (tests wait on it).</summary>
    public static Task? Last { get; private set; }

    /// <summary>Starts sending a replay file for a player; nothing without consent and an address.</summary>
    public static Task? Start(byte[] file, string player)
    {
        if (ServiceSettings.UploadConsent != true || ServiceSettings.PlayInfoBase is not { } server) return null;
        if (player == "") { Debug.LogWarning("daily: the player has no id yet; the replay is not sent"); return null; }
        Debug.Log($"daily: sending the challenge's replay ({file.Length} bytes) to {server}");
        int mine;
        lock (Gate) { mine = ++run; status = Com.Msg("DailyVerifying", "verifying…"); }
        var web = OutsideServices.Web;
        var every = AskEveryMilliseconds;
        void Say(string s) { lock (Gate) if (run == mine) status = s; }
        return Last = Task.Run(async () =>
        {
            try
            {
                var (id, error) = await DailyServer.UploadAsync(web, server, file, player).ConfigureAwait(false);
                if (id is null)
                {
                    Debug.LogWarning("daily: the replay was not taken: " + error);
                    Say(Com.MsgFormat("DailyNotSent", "not sent: {0}", error));
                    return;
                }
                for (int i = 0; i < MostAsks; i++)
                {
                    if (await DailyServer.StandingAsync(web, server, id).ConfigureAwait(false) is { } s && s.Status != "queued")
                    {
                        Say(s.Status == "verified" && s.Place is { } place
                            ? Com.MsgFormat("DailyPlace", "verified: place {0} today", place)
                            : Com.MsgFormat("DailyRefused", "refused: {0}", s.Reason));
                        return;
                    }
                    await Task.Delay(every).ConfigureAwait(false);
                }
                Say(Com.Msg("DailyStillQueued", "still waiting to be verified"));
            }
            catch (Exception ex) { Debug.LogException(ex, "daily upload"); Say(Com.Msg("DailyUploadFailed", "the upload failed")); }
        });
    }

    /// <summary>Forgets the last upload's state (a new run).</summary>
    internal static void Reset()
    {
        lock (Gate) { status = ""; run++; } // an answer still on its way to an earlier run is not shown
        Last = null;
        AskEveryMilliseconds = 2000;
    }
}
