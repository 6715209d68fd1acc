namespace Dravonel.Game;

public partial class main
{
    /// <summary>The saved record's stored form, set right before an upload.</summary>
    public static string xml = "";
    /// <summary>The player identifier, set right before an upload.</summary>
    public static string id = "";
    /// <summary>The application identifier, set right before an upload.</summary>
    public static string appid = "";

    /// <summary>Sends the three values as they stand to the play-info server, in the background.</summary>
    public static void DataSend() => PlayDataUpload.Start(xml, id, appid);

    /// <summary>The home start's upload step: load the record, take its values, send them.</summary>
    public static void StartUpload()
    {
        try
        {
            if (!PlayDataUpload.Enabled) return; // not even the record is read without consent and an address
            var rec = new GameInfo().MyLoad();
            id = rec._ID;
            appid = OutsideServices.App.Identifier;
            xml = rec.MyLoadAsString();
            DataSend();
        }
        catch (Exception ex) { Debug.LogException(ex, "play data upload"); }
    }
}
