using System.Diagnostics;
using System.Numerics;
using Tamber.Desktop.Adverts;
using Tamber.Desktop.Audio;
using Tamber.Desktop.Graphics;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using static SDL.SDL3;

namespace Tamber.Desktop.App;

/// <summary>
/// The game in a desktop window, behaving as a phone: it steps the world at 30 frames a second of game time,
/// draws the upright picture letterboxed and sharp, turns the left button (or one finger) into the touch, pauses
/// in the background and ends every way through the quit news, so that progress is kept.
/// </summary>
public sealed unsafe class DesktopHost : IDisposable
{
    public const string Title = "Blowing Championship";

    /// <summary>Room left for the window's title bar when it opens as tall as the display allows.</summary>
    const int TitleBarAllowance = 40;

    /// <summary>How long the loop sleeps between looks at the events while the game is in the background.</summary>
    const int BackgroundWaitMilliseconds = 100;

    /// <summary>Frames whose work is kept for the closing figures: 10 minutes at 30 a second.</summary>
    const int MeasuredFrames = 30 * 60 * 10;

    /// <summary>The most frames the first picture waits for the start-up's loads: past them, it shows what there is.</summary>
    const int MostHeldFrames = 30 * 5;

    /// <summary>The step that ends the start-up's loads, and the one in which what they built starts.</summary>
    const int StepsToSettle = 2;

    readonly EngineHost host;
    readonly GlContext context;
    readonly FrameRenderer renderer;
    readonly AudioDevice? audio;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly double[] stepTimes = new double[MeasuredFrames];
    readonly double[] drawTimes = new double[MeasuredFrames];
    readonly double[] triangles = new double[MeasuredFrames];
    readonly QuitSignals signals;
    readonly TouchRelay touch;
    readonly PhoneLifecycle lifecycle;
    readonly ILoopWatch? watch;
    int measured;
    Letterbox letterbox;
    ScreenOrientation shownOrientation;
    bool redraw = true;
    bool closing;
    bool audioFailureReported;

    DesktopHost(
        EngineHost host,
        QuitSignals signals,
        GlContext context,
        FrameRenderer renderer,
        AudioDevice? audio,
        ILoopWatch? watch
    )
    {
        this.host = host;
        this.watch = watch;
        this.signals = signals;
        this.context = context;
        this.renderer = renderer;
        this.audio = audio;
        touch = new TouchRelay(host.World.Pointer);
        lifecycle = new PhoneLifecycle(touch, paused => audio?.SetPaused(paused));
        host.World.Screen.hostTurns = true;
        // Typed text arrives only while the window asks for it, as a text field would; the game always may want it.
        SDL_StartTextInput((SDL.SDL_Window*)context.Window);
    }

    World World => host.World;

    /// <summary>
    /// Runs the game until it ends and gives the exit code. <paramref name="startedAt"/> is the program's start, as
    /// <see cref="Stopwatch.GetTimestamp"/> read it, for the start-up figure in the log. A <paramref name="watch"/>
    /// drives and times the loop from outside the game, as the benchmark does.
    /// </summary>
    public static int Run(
        ProgramOptions options,
        string dataFolder,
        ILogSink fileLog,
        IGameBoot boot,
        long startedAt,
        ILoopWatch? watch = null
    )
    {
        using var signals = new QuitSignals();
        var host = new EngineHost(options.Seed);
        var console = new ConsoleLog(Console.Error);
        Log.AddSink(fileLog);
        Log.AddSink(console);
        Application.persistentDataPath = dataFolder;
        Application.urlOpener = address => SDL_OpenURL(address.AbsoluteUri);
        // A failure on another thread ends the process at once; the log keeps what it was.
        AppDomain.CurrentDomain.UnhandledException += (_, a) =>
            fileLog.Write(LogLevel.Error, $"Failure on another thread: {a.ExceptionObject}");
        Log.Info($"{Title} {Application.version}, data folder {dataFolder}, seed {options.Seed}.");

        DesktopHost? desktop = null;
        try
        {
            SetHints();
            (int width, int height) = options.Size ?? FitDisplay();
            GlContext context = GlContext.Create(Title, width, height, visible: true);
            context.SetVsync(true);
            boot.Register(host.World, dataFolder);
            if (options.Scene is { } start)
                SceneLauncher.Install(host.World, start);
            SkiaTextMeasurer.Install();
            var scene = new SceneRenderer(context.Gl) { spreadsNewTargets = true };
            var renderer = new FrameRenderer(context, FramePasses.Create(scene));
            ScreenCapture.Install(new WindowCapture(renderer, scene, host.World));
            desktop = new DesktopHost(host, signals, context, renderer, AudioDevice.TryOpen(AudioMixer.Current), watch);
            host.World.Scenes.LoadAsync(SceneLauncher.StartSceneOf(options.Scene) ?? boot.StartScene);
            watch?.Attach(host);
            desktop.Loop(startedAt);
            desktop.Close();
            return ExitCode.Ok;
        }
        catch (DisplayException e)
        {
            Console.Error.WriteLine($"{Title} cannot open its window: {e.Message}");
            Log.Info($"No window: {e.Message}");
            return ExitCode.Failure;
        }
        catch (Exception e)
        {
            // The stack goes to the log file; the terminal gets one line. Progress is still handed over.
            Log.RemoveSink(console);
            Log.Exception(e, "The game stopped");
            Console.Error.WriteLine(
                $"{Title} stopped after a failure: {e.Message} (the log in {dataFolder} has more)."
            );
            desktop?.Close();
            if (desktop is null)
                Application.NotifyQuitting();
            return ExitCode.Failure;
        }
        finally
        {
            desktop?.Dispose();
            SDL_Quit();
        }
    }

    static void SetHints()
    {
        // The program takes SIGINT and SIGTERM itself, so that they end the game through the quit news.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // One finger arrives as the mouse; the mouse does not arrive a second time as a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    /// <summary>An upright window as tall as the primary display's usable area, in points.</summary>
    static (int Width, int Height) FitDisplay()
    {
        if (!SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"No display could be opened ({SDL_GetError()}).");
        SDL.SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            throw new DisplayException($"The display's size is unknown ({SDL_GetError()}).");
        int height = Math.Max(1, usable.h - TitleBarAllowance);
        return ((int)MathF.Round(height * Letterbox.Aspect), height);
    }

    double Now => clock.Elapsed.TotalSeconds;

    void Loop(long startedAt)
    {
        UpdateLetterbox();
        renderer.Warm(letterbox.Width, letterbox.Height);
        var pacer = new FramePacer(Now);
        bool first = true;
        int heldFrames = 0,
            settledSteps = 0;
        while (true)
        {
            SDL.SDL_Event e;
            while (SDL_PollEvent(&e))
                Handle(e);
            if (closing || signals.Raised || Application.isQuitRequested || watch?.Finished == true)
                return;
            ReportAudioFailure();
            if (World.Screen.orientation != shownOrientation)
                Turn();
            if (lifecycle.IsPaused)
            {
                if (SDL_WaitEventTimeout(&e, BackgroundWaitMilliseconds))
                    Handle(e);
                if (redraw)
                {
                    Draw();
                    context.Swap();
                }
                pacer.Restart(Now);
                continue;
            }

            // A full-screen advert takes all input: a touch held when it came up is let go.
            if (HouseAdvertInput.Holding)
                touch.ReleaseHeld();
            long stepStart = Stopwatch.GetTimestamp();
            // A watch that keeps its own pace takes a frame each time round, as fast as they are drawn.
            int steps = watch?.Unpaced == true ? 1 : pacer.StepsDue(Now);
            for (int i = 0; i < steps; i++)
            {
                watch?.BeforeStep();
                host.Step();
            }
            double stepMs = Stopwatch.GetElapsedTime(stepStart).TotalMilliseconds;

            // The start-up's loads show nothing of their own: the window's first picture is the first screen they
            // build (the saved level, or the story on a first launch), not a bare stage followed by the frame that
            // sets a whole level on it. That is the frame after the one that ends the loads, whose objects start then.
            settledSteps = World.Scenes.IsLoading ? 0 : settledSteps + steps;
            bool holding = first && settledSteps < StepsToSettle && heldFrames < MostHeldFrames;
            if (holding)
                heldFrames += steps;
            else if (steps > 0 || redraw)
            {
                long drawStart = Stopwatch.GetTimestamp();
                Draw();
                // The swap may wait for the display, which is not the loop's own work.
                Measure(steps > 0 ? stepMs / steps : 0, Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds);
                context.Swap();
                watch?.Shown(Stopwatch.GetElapsedTime(stepStart).TotalMilliseconds);
                if (first)
                {
                    first = false;
                    Log.Info($"First frame after {Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds:0} ms.");
                }
                continue;
            }
            int wait = (int)Math.Ceiling(pacer.SecondsUntilNext(Now) * 1000);
            if (wait > 0 && SDL_WaitEventTimeout(&e, wait))
                Handle(e);
        }
    }

    void Draw()
    {
        redraw = false;
        renderer.Draw(World, letterbox.Width, letterbox.Height);
        renderer.Target.Present(
            letterbox.X,
            letterbox.Y,
            letterbox.Width,
            letterbox.Height,
            letterbox.WindowWidth,
            letterbox.WindowHeight
        );
    }

    void UpdateLetterbox()
    {
        (int width, int height) = context.DrawableSize;
        shownOrientation = World.Screen.orientation;
        float aspect = shownOrientation == ScreenOrientation.Portrait ? Letterbox.Aspect : Letterbox.LandscapeAspect;
        letterbox = Letterbox.Fit(width, height, aspect);
        World.Screen.Resize(letterbox.Width, letterbox.Height);
        redraw = true;
    }

    /// <summary>
    /// The game turned the screen: the window turns its shape, as a phone turned on its side would, and the picture
    /// is fitted to it at once, so that the game lays itself out for the new shape in its next frame.
    /// </summary>
    void Turn()
    {
        var window = (SDL.SDL_Window*)context.Window;
        int w,
            h;
        SDL_GetWindowSize(window, &w, &h);
        bool wide = World.Screen.orientation != ScreenOrientation.Portrait;
        if (wide != w > h)
        {
            SDL_SetWindowSize(window, h, w);
            KeepOnDisplay(window, h, w);
            SDL_SyncWindow(window);
            SDL_GetWindowSize(window, &w, &h);
            Log.Info($"The window turned {(wide ? "on its side" : "upright")}: {w} × {h}.");
        }
        UpdateLetterbox();
    }

    /// <summary>A window grown past the display's edge by turning is moved back onto it.</summary>
    static void KeepOnDisplay(SDL.SDL_Window* window, int width, int height)
    {
        SDL.SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &usable))
            return;
        int x,
            y;
        SDL_GetWindowPosition(window, &x, &y);
        int left = Math.Clamp(x, usable.x, Math.Max(usable.x, usable.x + usable.w - width));
        int top = Math.Clamp(y, usable.y, Math.Max(usable.y, usable.y + usable.h - height));
        if (left != x || top != y)
            SDL_SetWindowPosition(window, left, top);
    }

    void Handle(in SDL.SDL_Event e)
    {
        switch ((SDL.SDL_EventType)e.type)
        {
            case SDL.SDL_EventType.SDL_EVENT_QUIT:
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closing = true;
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                lifecycle.SetFocused(false);
                // The window hears no release of a key let go elsewhere.
                World.Keyboard.ReleaseAll();
                redraw = true;
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                lifecycle.SetFocused(true);
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                lifecycle.SetMinimized(true);
                World.Keyboard.ReleaseAll();
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                lifecycle.SetMinimized(false);
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                UpdateLetterbox();
                break;
            case SDL.SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                redraw = true;
                break;
            case SDL.SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                if (e.button.button == SDL_BUTTON_LEFT && !lifecycle.IsPaused)
                {
                    Vector2 at = ToPicture(e.button.x, e.button.y, out bool inside);
                    // An advert on screen takes the press; the game does not hear it.
                    if (!inside || !HouseAdvertInput.Press(at, letterbox.Width, letterbox.Height))
                        touch.Press(at, inside);
                }
                break;
            case SDL.SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.button == SDL_BUTTON_LEFT)
                    touch.Release(ToPicture(e.button.x, e.button.y, out _));
                break;
            case SDL.SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (!lifecycle.IsPaused)
                    touch.Move(ToPicture(e.motion.x, e.motion.y, out bool inside), inside);
                break;
            case SDL.SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (!lifecycle.IsPaused)
                    touch.Scroll(ToPicture(e.wheel.mouse_x, e.wheel.mouse_y, out bool inside), inside, e.wheel.y);
                break;
            case SDL.SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (!lifecycle.IsPaused && KeyMap.ToKey(e.key.scancode) is KeyCode down)
                {
                    if (e.key.repeat)
                        World.Keyboard.Repeat(down);
                    else
                        World.Keyboard.Press(down);
                }
                break;
            case SDL.SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.ToKey(e.key.scancode) is KeyCode up)
                    World.Keyboard.Release(up);
                break;
            case SDL.SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (!lifecycle.IsPaused)
                    World.Keyboard.Type(PtrToStringUTF8(e.text.text) ?? "");
                break;
            case SDL.SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                if (audio is not null && audio.Uses(e.adevice.which))
                {
                    Log.Warning("The sound device went away: the game plays on in silence.");
                    audio.Dispose();
                }
                break;
        }
    }

    /// <summary>A pointer position in points, as SDL gives it, as a point of the picture.</summary>
    Vector2 ToPicture(float x, float y, out bool inside)
    {
        float density = SDL_GetWindowPixelDensity((SDL.SDL_Window*)context.Window);
        if (density <= 0)
            density = 1;
        return letterbox.ToPicture(x * density, y * density, out inside);
    }

    void ReportAudioFailure()
    {
        if (audio is null || !audio.Failed || audioFailureReported)
            return;
        audioFailureReported = true;
        Log.Warning("The sound feed failed: the game plays on in silence.");
    }

    void Measure(double stepMs, double drawMs)
    {
        if (measured >= MeasuredFrames)
            return;
        stepTimes[measured] = stepMs;
        drawTimes[measured] = drawMs;
        triangles[measured] = RenderStats.lastFrame.triangles;
        measured++;
    }

    /// <summary>The quit path: every enabled behaviour hears of the end once, then the figures go to the log.</summary>
    void Close()
    {
        Log.Info(signals.Raised ? "Quitting on a signal." : "Quitting.");
        Application.NotifyQuitting();
        if (measured > 0)
        {
            var both = new double[measured];
            for (int i = 0; i < measured; i++)
                both[i] = stepTimes[i] + drawTimes[i];
            Log.Info(
                $"{measured} frames drawn; the loop's own work per frame, median {Median(both):0.00} ms "
                    + $"(stepping {Median(stepTimes.AsSpan(0, measured)):0.00} ms, "
                    + $"drawing {Median(drawTimes.AsSpan(0, measured)):0.00} ms), "
                    + $"median {Median(triangles.AsSpan(0, measured)):0} triangles."
            );
        }
    }

    static double Median(Span<double> values)
    {
        double[] copy = values.ToArray();
        Array.Sort(copy);
        return copy[copy.Length / 2];
    }

    public void Dispose()
    {
        audio?.Dispose();
        renderer.Dispose();
        context.Dispose();
    }
}
