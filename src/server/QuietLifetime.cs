using Microsoft.Extensions.Hosting;

namespace TwinTales.Server;

/// <summary>
/// Leaves the process's signals to whoever runs the server: the game inside which it runs, or the command that runs it
/// alone. The host's own console lifetime would also catch SIGINT and SIGTERM and stop the server behind their back.
/// </summary>
internal sealed class QuietLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
