namespace Dravonel.Game;

/// <summary>
/// The play-data upload: the saved record with the player and application identifiers, posted as
/// a form to the play-info server on a background worker. Nothing is sent without an address and
/// the player's consent; at most one upload is in flight; a failure is logged and forgotten.
/// </summary>
public static class PlayDataUpload
{
    private static int inFlight;

    /// <summary>The upload last started (tests and tools wait on it).</summary>
    public static Task? Last { get; internal set; }

    /// <summary>Whether an upload would be sent now: an address is set and the player agreed.</summary>
    public static bool Enabled => ServiceSettings.UploadConsent == true && ServiceSettings.PlayInfoAddress != null;

    /// <summary>Starts the upload of these values on a worker; null when nothing is sent.</summary>
    public static Task? Start(string xml, string id, string appid)
    {
        if (ServiceSettings.UploadConsent != true) return null;
        if (ServiceSettings.PlayInfoAddress is not { } address) return null;
        if (Interlocked.CompareExchange(ref inFlight, 1, 0) != 0)
        {
            Debug.Log("play data: an upload is still on its way; this one is not sent");
            return null;
        }
        var web = OutsideServices.Web;
        var fields = new List<KeyValuePair<string, string>> { new("xml", xml), new("id", id), new("appid", appid) };
        Last = Task.Run(async () =>
        {
            try
            {
                var answer = await web.PostFormAsync(address, fields).ConfigureAwait(false);
                if (!answer.Ok) Debug.LogWarning($"play data upload to {address}: {answer.Error}");
            }
            catch (Exception ex) { Debug.LogException(ex, "play data upload"); }
            finally { Volatile.Write(ref inFlight, 0); }
        });
        return Last;
    }
}
