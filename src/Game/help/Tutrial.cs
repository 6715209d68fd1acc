/*
 * Builds the closing comment in Start, then waits for input. A tap and, when main._switchFlg is
 * set, the controller's A, X and B buttons all lead to GoHome, which drops the controller object
 * and loads the home scene.
 */
namespace Dravonel.Game;

/// <summary>The tutorial's closing scene: the last comment, then home on any tap or controller key.</summary>
public class Tutrial : Base
{
    protected override void Start()
    {
        if (GameObject.Find("jimen") != null) FillScreen("jimen");
        var comment = EngineObject.Instantiate("Stage/AlertComment");
        if (comment != null)
        {
            // Passing false keeps the comment's local placement under the canvas instead of
            // preserving its world position.
            if (GameObject.Find("Canvas") is { } canvas) comment.transform.SetParent(canvas.transform, false);
            if (comment.transform.Find("alertcomTxt")?.gameObject.GetComponent<Text>() is { } t)
                t.text = Com.Msg("NTUT6", "Now's the end the explanation! Stage Let's level up or try to change the insects when you can not clear! !");
            comment.transform.localScale = new Vector3(1, 1, 0);
            // The anchor moves to the middle of the parent first, so the zero local position is
            // then set against that centre.
            if (comment.GetComponent<UIRect>() is { } rect) { rect.anchor = new Vector2(0.5f, 0.5f); comment.transform.localPosition = Vector3.Zero; }
        }
        // The flag is tested first, so the template is loaded only for controller play; if the
        // load fails, tapping still leaves the scene.
        if (main._switchFlg && Resources.Load<Prefab>("joycon/JoyConObj") is { } template)
        {
            var joy = EngineObject.Instantiate(template, Vector3.Zero, 0f);
            joy.name = "JoyConObj";
            if (joy.GetComponent<JoyControl2>() is { } pad)
            {
                pad._RightJoycon_A = JoyconRight_A;
                pad._RightJoycon_X = JoyconRight_X;
                pad._RightJoycon_B = JoyconRight_B;
            }
        }
    }

    protected override void OnTapUp() => GoHome();

    public void JoyconRight_A() => GoHome();
    public void JoyconRight_B() => GoHome();
    public void JoyconRight_X() => GoHome();

    /// <summary>Back to the first area of the map.</summary>
    public void GoHome()
    {
        SceneExit.DropJoyCon();
        SceneManager.LoadScene(SceneExit.Home);
    }
}
