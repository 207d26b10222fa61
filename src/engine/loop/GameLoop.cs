namespace TwinTales.Engine;

/// <summary>One run of the game. The host calls <see cref="RunPass"/> 60 times a second.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly DrawList drawList = new(
        new WorldFrame(),
        CanvasOrder.PicturesBackToFront,
        static () => GlyphAtlas.Version
    );
    private double physicsTime;
    private bool hasQuit;

    public GameLoop(Host host)
    {
        Device.Attach(host);
        Background.Start();
        Time.Start();
        Statics.Reset();
    }

    public void RunPass()
    {
        Background.ClaimMainThread();
        Time.Advance();
        Background.RunPosted();
        Scheduler.CloseGaps();
        Input.Dispatch();
        for (; physicsTime + Time.PhysicsStep <= Time.Now; physicsTime += Time.PhysicsStep)
            Scheduler.Run(Passes.PhysicsStep, static component => component.OnPhysicsStep());
        Scheduler.Run(Passes.Frame, static component => component.OnFrame());
        Scheduler.Run(Passes.LateFrame, static component => component.OnLateFrame());
        Scheduler.Run(Passes.Animate, static component => component.OnAnimate());
        Tween.Advance();
        Guard.Run(LayoutDriver.Flush);
    }

    /// <summary>The scene as it stands, for the renderer. The list is valid until the next call.</summary>
    public DrawList Draw()
    {
        drawList.Fill();
        return drawList;
    }

    /// <summary>Runs the quit hook, then takes the scenes down.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Background.ClaimMainThread();
        Scheduler.Run(Passes.Quit, static component => component.OnQuit());
        Background.WaitUntilIdle(TimeSpan.FromSeconds(5));
        Scenes.DestroyEverything();
    }
}
