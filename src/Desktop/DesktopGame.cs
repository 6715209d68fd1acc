using Dravonel.Desktop.Audio;
using Dravonel.Desktop.Capture;
using Dravonel.Desktop.Input;
using Dravonel.Desktop.Rendering;
using Dravonel.Game;
using Microsoft.Xna.Framework;
using P = Dravonel.Platform;

namespace Dravonel.Desktop;

/// <summary>
/// The window: 1280×720, resizable, F11 for fullscreen. Each frame gathers input, runs the
/// platform's loop and draws the active scene. With a capture asked for it runs the given
/// number of frames at the target frame time, writes the view as PNG and closes.
/// </summary>
public sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    private readonly GraphicsDeviceManager graphics;
    private readonly DesktopOptions options;
    private readonly Task<FontBook> fonts;
    private readonly P.GameLoop loop = new();
    private readonly DesktopInput input;
    private ViewRenderer? view;
    private P.IAudioOutput? audio;
    private int framesDrawn, framesRun, framesLooked, rate;
    private readonly ScriptedInput scripted;
    private bool f11Held, resizing, firstFrameShown, sizeDragged;
    private bool windowWanted;
    private readonly bool smoothing;
    private readonly FramePacer pacer = new();
    private readonly MotionSmoother smoother = new();
    private readonly System.Diagnostics.Stopwatch sinceDraw = System.Diagnostics.Stopwatch.StartNew();
    private P.Scene? smoothedScene;
    private readonly P.ScreenWatch screenWatch = new();

    /// <summary>Fastest drawing without a display that waits for its refresh; more only burns power.</summary>
    public const int MostDrawsPerSecond = 240;

    /// <param name="options">what the command line asked for</param>
    /// <param name="fonts">the fonts, loading since the start (<see cref="FontBook.LoadInBackground"/>)</param>
    /// <param name="settingsRead">the player's settings, read from the store since the start; nothing else reads the store meanwhile</param>
    public DesktopGame(DesktopOptions options, Task<FontBook> fonts, Task settingsRead)
    {
        settingsRead.GetAwaiter().GetResult();
        this.options = options;
        this.fonts = fonts;
        input = new DesktopInput(options.Controller);
        scripted = new ScriptedInput(options.Presses, options.Clicks);
        screenWatch.ListButtons = options.LogUi;
        bool capturing = options.CapturePath != null;
        var wanted = Wanted;
        var (width, height) = options.WindowSize ?? WindowFit.FromSettings(wanted.Width, wanted.Height);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            IsFullScreen = wanted.Fullscreen && !capturing && options.WindowSize is null,
            SynchronizeWithVerticalRetrace = !capturing,
            HardwareModeSwitch = false,
        };
        Window.AllowUserResizing = true;
        Window.Title = P.OutsideServices.App.ProductName;
        IsMouseVisible = true;
        // smoothing: the window ticks at the display's rate and runs the game's frames when due
        smoothing = options.Smoothing && !capturing;
        IsFixedTimeStep = !capturing && !smoothing;
        FollowFrameRate();
    }

    /// <summary>The window's size and fullscreen as the player wants them, kept by the game.</summary>
    private static P.IWindowPreferences Wanted => P.WindowPreferences.Current;

    /// <summary>The scene loaded when the window has opened (the game is prepared after the window library has started).</summary>
    public string FirstScene { get; set; } = GameEntry.DefaultScene;

    /// <summary>The game's set-up under way while the window opens; its answer, when set, becomes <see cref="FirstScene"/> before anything of the game runs.</summary>
    public Task<string>? Preparing { get; set; }

    /// <summary>0 when the run (and its capture) went well.</summary>
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        if (Preparing is { } preparing) FirstScene = preparing.GetAwaiter().GetResult();
        Wanted.Changed = () => windowWanted = true; // the window follows at the next frame
        base.Initialize();
        Window.ClientSizeChanged += (_, _) => Resized();
        Window.KeyDown += (_, e) => input.Taps.Down(e.Key);
        WindowIcon.Apply(Window.Handle);
        if (!input.MouseEvents.Listen()) P.Debug.LogWarning("input: the mouse is polled once a frame only");
    }

    protected override void LoadContent()
    {
        view = new ViewRenderer(GraphicsDevice, fonts.GetAwaiter().GetResult());
        P.ScreenCapture.Service = new PngCapture(GraphicsDevice, (w, h) => view.Draw(P.SceneManager.ActiveScene, w, h));
        audio = MonoGameAudio.CreateOrSilent();
        P.Audio.Output = new P.OneShotLimiter(audio, () => P.Time.unscaledTime);
        SetScreenSize();
        loop.OnInput = input.Router.Dispatch;
        loop.Reset();
        try { P.SceneManager.LoadNow(FirstScene); }
        catch (Exception ex) { P.Debug.LogException(ex, $"loading scene '{FirstScene}'"); }
    }

    protected override void UnloadContent()
    {
        view?.Dispose();
        view = null;
        base.UnloadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        if (P.Application.QuitRequested) { Exit(); return; }
        FollowFrameRate();
        if (windowWanted) { windowWanted = false; FollowSettings(Wanted); }
        SetScreenSize();
        if (smoothing) SmoothTick(gameTime);
        else GameFrame(options.CapturePath != null ? 1f / rate : (float)gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    /// <summary>One frame of the game: input in, the loop, sound.</summary>
    private void GameFrame(float dt)
    {
        bool capturing = options.CapturePath != null;
        if (scripted.Any) GatherScripted(++framesRun);
        else input.Gather(P.Input.Next, IsActive || capturing, P.Screen.height);
        P.Application.isFocused = IsActive || capturing;
        bool f11 = P.Input.Next.KeysHeld.Contains("f11");
        if (f11 && !f11Held) FullScreenKey();
        f11Held = f11;
        try
        {
            // a replay runs its own recorded frames, at the speed the viewer picked
            if (ReplayPlayer.Active) ReplayDriver.Tick(loop, P.Input.Next);
            else loop.Frame(dt);
        }
        catch (Exception ex) { P.Debug.LogException(ex, "frame"); }
        if (++framesLooked % 3 == 0) screenWatch.Look(); // ten looks a second: a panel stays open far longer
        (audio as MonoGameAudio)?.Tick();
    }

    /// <summary>A display tick: the game frames now due, each with the game's own frame time, then their poses for drawing.</summary>
    private void SmoothTick(GameTime gameTime)
    {
        float frame = (float)TargetElapsedTime.TotalSeconds; // what a window ticking at the game's rate passes
        int due = pacer.Advance(gameTime.ElapsedGameTime.TotalSeconds, frame);
        for (int i = 0; i < due; i++)
        {
            GameFrame(frame);
            var scene = P.SceneManager.ActiveScene;
            if (!ReferenceEquals(scene, smoothedScene)) { smoother.Clear(); smoothedScene = scene; }
            smoother.Capture(scene);
        }
        if (due == 0 && sinceDraw.Elapsed.TotalSeconds < 1.0 / MostDrawsPerSecond)
        {
            SuppressDraw();
            Thread.Sleep(1);
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        sinceDraw.Restart();
        if (smoothing) view!.Draw(P.SceneManager.ActiveScene, P.Screen.width, P.Screen.height, smoother, pacer.Alpha);
        else view!.Draw(P.SceneManager.ActiveScene, P.Screen.width, P.Screen.height);
        base.Draw(gameTime);
        if (options.CapturePath is { } path && ++framesDrawn >= options.Frames) CaptureAndExit(path);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (firstFrameShown) return;
        firstFrameShown = true;
        // the start benchmark asks to hear when the first frame is on screen, then for the window to close
        if (Environment.GetEnvironmentVariable("DRAVONEL_FIRST_FRAME") != "exit") return;
        Console.WriteLine("first frame");
        Exit();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        P.Application.MarkQuitting();
        if (sizeDragged && options.CapturePath is null) Wanted.Save(); // the size the player dragged the window to, for the next start
        base.OnExiting(sender, args);
    }

    /// <summary>The devices plus the command line's presses and clicks of this frame.</summary>
    private void GatherScripted(int frame)
    {
        var keys = Microsoft.Xna.Framework.Input.Keyboard.GetState().GetPressedKeys().ToList();
        foreach (var name in scripted.KeysAt(frame))
            if (Enum.GetValues<Microsoft.Xna.Framework.Input.Keys>().FirstOrDefault(k => KeyNames.Of(k) == name) is var k && k != default) keys.Add(k);
            else P.Debug.LogWarning($"--press: no key named '{name}'");
        // a scripted click goes in as the window's own press and release at its point would
        if (scripted.ClickAt(frame) is var (x, y)) input.MouseEvents.Down(x, y);
        else if (scripted.ReleaseAt(frame) is var (rx, ry)) input.MouseEvents.Up(rx, ry);
        input.Gather(P.Input.Next, true, P.Screen.height, [.. keys], Microsoft.Xna.Framework.Input.Mouse.GetState(), null);
    }

    private void CaptureAndExit(string path)
    {
        try
        {
            ExitCode = P.ScreenCapture.Service!.CaptureToFile(path) ? 0 : 1;
            P.Debug.Log($"capture: wrote {path} ({P.Screen.width}x{P.Screen.height}) after {framesDrawn} frames");
        }
        catch (Exception ex)
        {
            P.Debug.LogException(ex, "capture");
            ExitCode = 1;
        }
        Exit();
    }

    private void FollowFrameRate()
    {
        int want = Math.Clamp(P.Application.targetFrameRate <= 0 ? 30 : P.Application.targetFrameRate, 1, 240);
        if (want == rate) return;
        rate = want;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / rate);
    }

    private void SetScreenSize()
    {
        var pp = GraphicsDevice.PresentationParameters;
        P.Screen.width = Math.Max(1, pp.BackBufferWidth);
        P.Screen.height = Math.Max(1, pp.BackBufferHeight);
        bool was = P.Screen.fullScreen;
        P.Screen.fullScreen = WindowState.IsFullScreen(Window.Handle, graphics.IsFullScreen);
        var s = Wanted;
        if (P.Screen.fullScreen == was || P.Screen.fullScreen == s.Fullscreen || options.CapturePath != null) return;
        // changed by neither F11 nor the settings: the window manager did it, and the settings follow the window
        s.Fullscreen = P.Screen.fullScreen;
        s.Save();
        P.Debug.Log($"window: fullscreen {(s.Fullscreen ? "on" : "off")} by the window manager");
    }

    private void Resized()
    {
        if (resizing || graphics.IsFullScreen) return;
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return;
        resizing = true;
        graphics.PreferredBackBufferWidth = b.Width;
        graphics.PreferredBackBufferHeight = b.Height;
        graphics.ApplyChanges();
        resizing = false;
        var s = Wanted;
        if (WindowState.IsFullScreen(Window.Handle, false)) return; // the window manager's fullscreen is no window size to keep
        if (b.Width >= s.MinWidth && b.Height >= s.MinHeight && (s.Width, s.Height) != (b.Width, b.Height))
        {
            (s.Width, s.Height) = (b.Width, b.Height);
            sizeDragged = true;
        }
    }

    /// <summary>F11: fullscreen on or off, kept in the settings (a capture run only flips the window).</summary>
    private void FullScreenKey()
    {
        if (options.CapturePath != null) { ToggleFullScreen(); return; }
        var s = Wanted;
        s.Fullscreen = !P.Screen.fullScreen;
        s.Use(); // the window follows at the next frame
    }

    /// <summary>Takes the window size and fullscreen from the settings when they differ from the window's own state.</summary>
    private void FollowSettings(P.IWindowPreferences s)
    {
        if (options.CapturePath != null) return;
        if (s.Fullscreen != P.Screen.fullScreen)
        {
            // the framework's own flag still says what it last did: after the window manager's change only the window is told
            if (s.Fullscreen != graphics.IsFullScreen) ToggleFullScreen();
            else if (WindowState.Set(Window.Handle, s.Fullscreen)) P.Debug.Log($"window: fullscreen {(s.Fullscreen ? "on" : "off")}");
            return;
        }
        if (s.Fullscreen) return;
        var pp = GraphicsDevice.PresentationParameters;
        var (width, height) = WindowFit.FromSettings(s.Width, s.Height);
        if (pp.BackBufferWidth == width && pp.BackBufferHeight == height) return;
        resizing = true;
        graphics.PreferredBackBufferWidth = width;
        graphics.PreferredBackBufferHeight = height;
        graphics.ApplyChanges();
        resizing = false;
        var now = GraphicsDevice.PresentationParameters;
        P.Debug.Log($"window: {now.BackBufferWidth}x{now.BackBufferHeight} from the settings");
    }

    private void ToggleFullScreen()
    {
        resizing = true;
        if (!graphics.IsFullScreen)
        {
            var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = WindowFit.FromSettings(Wanted.Width, Wanted.Height);
        }
        graphics.IsFullScreen = !graphics.IsFullScreen;
        graphics.ApplyChanges();
        resizing = false;
        var pp = GraphicsDevice.PresentationParameters;
        P.Debug.Log($"window: fullscreen {(graphics.IsFullScreen ? "on" : "off")} ({pp.BackBufferWidth}x{pp.BackBufferHeight})");
    }
}
