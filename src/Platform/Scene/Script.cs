using System.Collections;

namespace Dravonel.Platform;

/// <summary>
/// Base of the game's scene scripts. Override only the callbacks you need: a script without
/// per-frame or per-step work costs nothing per frame or step.
/// Order within a frame: taps, pending first-frame calls, fixed steps (each: first-frame calls
/// of scripts created since, every-step callbacks, the physics step, contact callbacks), every-frame
/// callbacks, late callbacks, delayed calls, timed sequences, then end-of-frame destroys.
/// Within a phase scripts run in the order they were created.
/// </summary>
public abstract class Script : Component
{
    private bool enabledFlag = true;
    internal bool awoken, started, inStartQueue;
    internal readonly int order = System.Threading.Interlocked.Increment(ref nextOrder);
    private static int nextOrder;

    /// <summary>Numbers scripts from the start again; only once no script of before is alive.</summary>
    internal static void RestartOrder() => nextOrder = 0;

    /// <summary>A disabled script gets no frame, step or contact callbacks.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set { if (enabledFlag == value) return; enabledFlag = value; OwningScene?.ScriptEnabledChanged(this); }
    }

    internal bool Live => enabledFlag && !destroyed && gameObject.activeInHierarchy;

    private CallbackMask callbacks = (CallbackMask)(-1);

    /// <summary>The engine callbacks this script's type overrides, looked up once per script.</summary>
    internal CallbackMask Callbacks => callbacks != (CallbackMask)(-1) ? callbacks : callbacks = CallbackMasks.Of(GetType());

    /// <summary>Called once when the script is created (or its object first becomes active).</summary>
    protected internal virtual void Awake() { }
    /// <summary>Called once, before the script's first step or frame.</summary>
    protected internal virtual void Start() { }
    /// <summary>Called every rendered frame.</summary>
    protected internal virtual void Update() { }
    /// <summary>Called every frame after all <see cref="Update"/> calls.</summary>
    protected internal virtual void LateUpdate() { }
    /// <summary>Called every fixed physics step (0.02 s).</summary>
    protected internal virtual void FixedUpdate() { }
    /// <summary>A contact with another collider began in the last physics step.</summary>
    protected internal virtual void OnContactBegin(Contact2D contact) { }
    /// <summary>Called on every later physics step while a contact lasts.</summary>
    protected internal virtual void OnContactStay(Contact2D contact) { }
    /// <summary>A contact ended.</summary>
    protected internal virtual void OnContactEnd(Contact2D contact) { }
    /// <summary>The player pressed on this object's collider.</summary>
    protected internal virtual void OnTapDown() { }
    /// <summary>The player released the press that began on this object's collider.</summary>
    protected internal virtual void OnTapUp() { }
    /// <summary>Called when the script or its object is removed.</summary>
    protected internal virtual void OnDestroy() { }
    /// <summary>Called when the object becomes active (after Awake) or the script is enabled.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Called when the object becomes inactive or the script is disabled.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Calls one of this script's parameterless methods by name after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => SceneOrThrow.Invokes.Schedule(this, methodName, delay, -1f);

    /// <summary>Calls a method by name after a delay, then again every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate) => SceneOrThrow.Invokes.Schedule(this, methodName, delay, rate);

    /// <summary>Cancels every pending delayed call of this script.</summary>
    public void CancelInvoke() => OwningScene?.Invokes.Cancel(this, null);

    /// <summary>Cancels the pending delayed calls of one method.</summary>
    public void CancelInvoke(string methodName) => OwningScene?.Invokes.Cancel(this, methodName);

    /// <summary>True while a delayed call of this method is pending.</summary>
    public bool IsInvoking(string methodName) => OwningScene?.Invokes.IsPending(this, methodName) ?? false;

    /// <summary>Runs a timed sequence: yield null waits a frame, <see cref="WaitForSeconds"/> waits scaled seconds.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => SceneOrThrow.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? c) { if (c != null) OwningScene?.Coroutines.Stop(c); }

    public void StopAllCoroutines() => OwningScene?.Coroutines.StopAll(this);

    private Scene SceneOrThrow => OwningScene ?? throw new InvalidOperationException("script is not in a scene");

    internal override void OnAttached() => gameObject.scene.AddScript(this);
}
