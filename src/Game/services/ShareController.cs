namespace Dravonel.Game;

/// <summary>
/// The battle's screenshot ("Social"): writes the view as a new PNG in the data folder and hands
/// the path to the caller; sharing shows the screenshots folder in the file manager, where the
/// player takes the picture to post it. A desktop has no share sheet.
/// </summary>
public class ShareController : Script
{
    public delegate void wcSCCallBack(string path);
    public delegate void wcSC2CallBack();

    /// <summary>The share text that goes with the picture.</summary>
    public static string ShareText => "Dravonel!! #kelmorix #" + OutsideServices.App.ProductName + " ";

    /// <summary>Full path of the last screenshot this controller wrote; empty when the last capture wrote none.</summary>
    public string filename = "";
    public wcSCCallBack? _wcSCCallBack;
    public wcSC2CallBack? _wcSC2CallBack;
    public Camera? _captureCamera;

    protected override void Start() => _captureCamera = GameObject.Find("Main Camera")?.GetComponent<Camera>();

    /// <summary>Captures the view into a new file and calls <see cref="_wcSCCallBack"/> with its path; nothing when no file was written.</summary>
    public void CaptureStart()
    {
        filename = ScreenshotWriter.Current.WriteNow() ?? "";
        if (filename.Length == 0) { Debug.LogWarning("screenshot: nothing was written"); return; }
        Debug.LogTrace("保存先 >- " + filename);
        _wcSCCallBack?.Invoke(filename);
    }

    /// <summary>Calls <see cref="_wcSC2CallBack"/>, then shares the last screenshot; false when it could not be shown.</summary>
    public bool ShareStart()
    {
        _wcSC2CallBack?.Invoke();
        return _Share(filename);
    }

    /// <summary>Shows the folder holding the picture in the system's file manager.</summary>
    public bool _Share(string imgPath)
    {
        if (imgPath.Length == 0 || !File.Exists(imgPath)) return false;
        Debug.LogTrace("share: " + ShareText + imgPath);
        return OutsideServices.Shell.OpenFolder(Path.GetDirectoryName(imgPath)!);
    }
}
