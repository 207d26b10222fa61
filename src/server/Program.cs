/*
 * Parses the command line, starts a server and keeps it running until SIGINT or SIGTERM cancels a
 * token. The exit code is 0 after a clean stop and 1 when the start fails; when parsing yields no
 * options, the parser's own code is returned.
 */
using System.Runtime.InteropServices;
using TwinTales.Server;

return await ServerCommand.RunAsync(args).ConfigureAwait(false);

namespace TwinTales.Server
{
    /// <summary>The server run alone, for players on a network.</summary>
    internal static class ServerCommand
    {
        public static async Task<int> RunAsync(string[] args)
        {
            var options = ServerSettings.ParseCommandLine(args, out var exit);
            if (options is null)
                return exit;
            using var stopping = new CancellationTokenSource();
            // Registered before the start, so a signal that arrives meanwhile is remembered by the
            // token, and the wait below ends at once.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
            try
            {
                await using var server = await GameServer.StartAsync(options).ConfigureAwait(false);
                // The delay ends as cancelled; the empty continuation turns that into a normal
                // completion, so the await does not throw and the stop below runs.
                await Task.Delay(Timeout.Infinite, stopping.Token)
                    .ContinueWith(_ => { }, TaskScheduler.Default)
                    .ConfigureAwait(false);
                await server.StopAsync().ConfigureAwait(false);
                return 0;
            }
            catch (ServerStartException e)
            {
                await Console.Error.WriteLineAsync($"TwinTales.Server: {e.Message}").ConfigureAwait(false);
                return 1;
            }

            void Stop(PosixSignalContext context)
            {
                // Without this the signal's default handling would end the process before the
                // server could stop.
                context.Cancel = true;
                stopping.Cancel();
            }
        }
    }
}
