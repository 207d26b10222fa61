namespace TwinTales.Engine;

/// <summary>One run of the game. The host calls <see cref="RunPass"/> 60 times a second.</summary>
public sealed class GameLoop : IDisposable
{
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
        for (; physicsTime + Time.PhysicsStep <= Time.Now; physicsTime += Time.PhysicsStep)
            Scheduler.Run(static component => component.OnPhysicsStep());
        Scheduler.Run(static component => component.OnFrame());
        Scheduler.Run(static component => component.OnLateFrame());
    }

    /// <summary>Runs the quit hook, then takes the scenes down.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Background.ClaimMainThread();
        Scheduler.Run(static component => component.OnQuit());
        Background.WaitUntilIdle(TimeSpan.FromSeconds(5));
        Scenes.DestroyEverything();
    }
}
