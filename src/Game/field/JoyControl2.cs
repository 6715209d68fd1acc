namespace Dravonel.Game;

/// <summary>
/// The controller object of a scene in controller mode: polls the two axes and the four face
/// keys once a frame and calls the reactions the scene registered. A full push of the stick to
/// the right or left fires at once, then again every 0.3 s while held.
/// </summary>
public sealed partial class JoyControl2 : Script
{
    public const string _RightButtonA = "a", _RightButtonX = "x", _RightButtonB = "b", _RightButtonY = "y";

    public float[] _stick = new float[2];
    public int lstype;
    public float _lsdt;
    public float _lsdtlin = 0.3f;

    public Action? _LeftStick_Right, _LeftStick_Left;
    public Action? _RightJoycon_A, _RightJoycon_X, _RightJoycon_B, _RightJoycon_Y;

    protected override void Update()
    {
        _stick[0] = Input.GetAxis("Horizontal");
        _stick[1] = Input.GetAxis("Vertical");
        if (debugOverlay) DebugOverlay();
        // a panel open over the scene works the stick, A and B itself; X and Y still reach the scene
        bool panel = PanelFocus.Front() != null || PanelFocus.TookInput;
        if (panel) lstype = 0;
        else LeftStickControl(_stick);
        // Only the first key in the order A, X, B, Y that went down counts this frame.
        if (panel) { if (Down(_RightButtonX)) _RightJoycon_X?.Invoke(); else if (Down(_RightButtonY)) _RightJoycon_Y?.Invoke(); }
        else if (Down(_RightButtonA)) _RightJoycon_A?.Invoke();
        else if (Down(_RightButtonX)) _RightJoycon_X?.Invoke();
        else if (Down(_RightButtonB)) _RightJoycon_B?.Invoke();
        else if (Down(_RightButtonY)) _RightJoycon_Y?.Invoke();
    }

    /// <summary>A face key went down; on the keyboard Enter and Space are A as well, Esc and Backspace B.</summary>
    public static bool Down(string key) => Input.GetKeyDown(key) || key switch
    {
        _RightButtonA => Input.GetKeyDown("return") || Input.GetKeyDown("space"),
        _RightButtonB => Input.GetKeyDown("escape") || Input.GetKeyDown("backspace"),
        _ => false,
    };

    /// <summary>The stick rule on this frame's horizontal and vertical values.</summary>
    public void LeftStickControl(float[] stick)
    {
        float x = stick[0], y = stick[1];
        if (x == 0 && y == 0) { lstype = 0; return; }
        if (lstype != 2 && x >= 1) { lstype = 2; _LeftStick_Right?.Invoke(); _lsdt = 0; }
        else if (lstype == 2 && x >= 1 && _lsdt > _lsdtlin) { _LeftStick_Right?.Invoke(); _lsdt = 0; }
        if (lstype != 4 && x <= -1) { lstype = 4; _LeftStick_Left?.Invoke(); _lsdt = 0; }
        else if (lstype == 4 && x <= -1 && _lsdt > _lsdtlin) { _LeftStick_Left?.Invoke(); _lsdt = 0; }
        _lsdt += Time.deltaTime;
    }

    /// <summary>The scene's controller object, made from "joycon/JoyConObj" and named "JoyConObj".</summary>
    public static JoyControl2 Create()
    {
        var pad = EngineObject.Instantiate("joycon/JoyConObj") ?? new GameObject("JoyConObj");
        pad.name = "JoyConObj";
        return pad.GetComponent<JoyControl2>() ?? pad.AddComponent<JoyControl2>();
    }

    /// <summary>Leaves for another scene; in controller mode the controller object goes first.</summary>
    public static void Leave(string scene, string from)
    {
        SceneExit.DropJoyCon();
        SceneExit.Go(scene, from);
    }

    /// <summary>Registers the controller template.</summary>
    public static void Register() => Resources.RegisterTemplate("joycon/JoyConObj", () =>
    {
        var go = new GameObject("JoyConObj");
        go.AddComponent<JoyControl2>();
        return go;
    });
}
