namespace TwinTales.Server.World;

/// <summary>One team's fights, one after another, each when the last has played out.</summary>
internal sealed class HuntLoop : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly TimeProvider clock;
    private Task next;

    public HuntLoop(Hunting hunting, Team team, Random random, TimeProvider clock)
    {
        this.clock = clock;
        next = Task.Delay(Hunting.FirstFight, clock, stop.Token);
        Running = RunAsync(hunting, team, random);
    }

    public Task Running { get; }

    /// <summary>
    /// Sets when the next fight comes. The fight calls it before it sends anything, so that the wait counts from the
    /// moment the members are told.
    /// </summary>
    public void Schedule(TimeSpan wait)
    {
        if (!stop.IsCancellationRequested)
            next = Task.Delay(wait, clock, stop.Token);
    }

    private async Task RunAsync(Hunting hunting, Team team, Random random)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await next.ConfigureAwait(false);
                hunting.Fight(team, random, this);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (Exception e)
            {
                // One bad fight must not end the team's hunting, nor take the server with it.
                hunting.Failed(team, e);
                Schedule(Hunting.Pause);
            }
        }
    }

    public void Dispose() => stop.Cancel();
}
