using System.Runtime.InteropServices;
using TwinTales.Client;
using TwinTales.Client.Framework;

namespace TwinTales.Desktop;

/// <summary>The game in its window.</summary>
public sealed class DesktopGame : IDisposable
{
    private static readonly TimeSpan LongestHurry = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongJob = TimeSpan.FromMilliseconds(15);
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] signals;
    private readonly DesktopHost host;
    private readonly GlRenderer renderer;
    private readonly AudioOutput audio;
    private readonly EmbeddedServer server;
    private readonly ShownFrame shown = new();
    private volatile bool isQuitting;

    /// <param name="programFolder">Where the settings and the content lie, if not beside the running program.</param>
    public DesktopGame(Options options, string? programFolder = null)
    {
        signals = Array.ConvertAll(QuitSignals, signal => PosixSignalRegistration.Create(signal, OnSignal));
        programFolder ??= AppContext.BaseDirectory;
        var settings = Installation.ReadSettings(programFolder);
        var content = Installation.FindContent(programFolder);

        host = new DesktopHost(content, options.DataFolder);
        // A new loop clears the statics, so it starts first: the window then takes a tenth of a second to open on this
        // core, while the others read the tables and the first screens.
        Loop = new GameLoop(host);
        StartScene.Prefetch(content);
        Window = host.Window = new GameWindow(options);
        renderer = new GlRenderer(Window.Gl);
        BuildSettings.Current = settings;
        server = host.Server = EmbeddedServer.For(settings, content, host.DataFolder);
        Window.ReportSize();
        Window.SetIcon("ResArt/UI/UISource/Texture/Tex_Title/icon");
        audio = new AudioOutput();
    }

    public GameWindow Window { get; }
    public GameLoop Loop { get; }
    public long FramesShown { get; private set; }

    /// <summary>Plays until the window is closed or the process is asked to end.</summary>
    public void Run()
    {
        Start();
        KeepPace();
    }

    /// <summary>Starts the game and returns once the splash has given way to the title.</summary>
    public void Start()
    {
        var splash = StartScene.Create(adverts: new LocalAdverts(), store: new LocalStore()).appSplash!;
        Show(Loop.Draw());
        // Start-up waits for a pass at every step, and nothing moves meanwhile, so these need not wait for the display.
        var isPreparing = false;
        while (splash.Active && Time.Real < LongestHurry.TotalSeconds && TakeEvents())
        {
            var ended = Background.EndedJobs;
            Loop.RunPass();
            // Each step of the start waits on one job, however many others run, such as the next view's pictures.
            if (Background.WaitForEndSince(ended, isPreparing ? TimeSpan.Zero : LongJob))
                continue;
            // A long job runs, such as the decoding of the title's pictures: meanwhile the renderer readies what the
            // title would wait for, a step at a time, looking between steps whether the job has ended.
            isPreparing = renderer.Prepare();
        }
        // The title's first picture, without waiting for the next pass's time to come, nor for the driver's blitter,
        // which takes longer to build than the rest of the frame: it is built once the title shows.
        if (splash.Active)
            return;
        renderer.DrawsWhole = true;
        Show(Loop.Draw());
        renderer.DrawsWhole = false;
        renderer.Prepare();
    }

    /// <param name="stopAfter">Returns after this long, if the game has not ended before.</param>
    /// <param name="afterFrame">Called after each turn of the loop that ran passes, as for measuring them.</param>
    public void KeepPace(TimeSpan? stopAfter = null, Action? afterFrame = null)
    {
        var pacer = new PassPacer(host.Clock);
        var until =
            host.Clock.GetTimestamp()
            + (stopAfter ?? TimeSpan.MaxValue / 2).TotalSeconds * host.Clock.TimestampFrequency;
        while (TakeEvents() && host.Clock.GetTimestamp() < until)
        {
            var due = pacer.TakeDue();
            Input.ShareAmong(due);
            for (var i = 0; i < due; i++)
                Loop.RunPass();
            if (due > 0 && Window.IsVisible)
                ShowIfChanged(Loop.Draw());
            else
                GameWindow.Sleep(pacer.UntilNextPass);
            if (due > 0)
                afterFrame?.Invoke();
        }
    }

    /// <summary>Hands the window's events to the engine.</summary>
    /// <returns>Whether the game goes on.</returns>
    public bool TakeEvents()
    {
        if (!WindowEvents.Pump(Window))
            Quit();
        return !isQuitting;
    }

    public void Show(DrawList frame)
    {
        renderer.Render(frame, host.Shake.Offset);
        Window.Present();
        FramesShown++;
        shown.Remember(frame, host.Shake.Offset);
    }

    /// <summary>Leaves the window as it is if it already shows this frame.</summary>
    public void ShowIfChanged(DrawList frame)
    {
        if (Window.TakeLostPicture())
            shown.Forget();
        if (!shown.Shows(frame, host.Shake.Offset))
            Show(frame);
    }

    /// <summary>Ends the run. Any thread may call it.</summary>
    public void Quit() => isQuitting = true;

    /// <summary>The game server inside the game, once it runs.</summary>
    public EmbeddedServer Server => server;

    public void Dispose()
    {
        Loop.Dispose();
        // Quitting the game stops its server, within a bounded wait.
        try
        {
            server.DisposeAsync().AsTask().Wait();
        }
        catch (AggregateException e) when (e.InnerException is TimeoutException)
        {
            Log.Warning("The game server took too long to stop.");
        }
        audio.Dispose();
        Window.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Quit();
    }
}
