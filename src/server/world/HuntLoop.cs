namespace TwinTales.Server.World;

/// <summary>One team's fights, one after another, each when the last has played out.</summary>
internal sealed class HuntLoop : IDisposable
{
    private readonly CancellationTokenSource stop = new();

    public HuntLoop(Hunting hunting, Team team, Random random, TimeProvider clock) =>
        Running = Task.Run(() => RunAsync(hunting, team, random, clock, stop.Token));

    public Task Running { get; }

    private static async Task RunAsync(
        Hunting hunting,
        Team team,
        Random random,
        TimeProvider clock,
        CancellationToken stop
    )
    {
        var wait = Hunting.FirstFight;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(wait, clock, stop).ConfigureAwait(false);
                wait = hunting.Fight(team, random);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (Exception e)
            {
                // One bad fight must not end the team's hunting, nor take the server with it.
                hunting.Failed(team, e);
                wait = Hunting.Pause;
            }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
    }
}
