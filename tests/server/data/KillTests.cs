/*
 * Runs the built server as a separate process, to test what cannot be seen from inside one: a
 * sudden kill and the exit code. Run starts the program on free ports, GamePort reads the chosen
 * port from its output, and a TestClient then plays against it. The kill test notes what the
 * client was told in its first fight, kills the process and compares that with the database and
 * with a second server on the same folder.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using TwinTales.Server.Data;

namespace TwinTales.Server.Tests;

public sealed partial class KillTests
{
    [Fact]
    public async Task AKilledServerKeepsAllThatItsClientWasTold()
    {
        var data = TestServer.NewDataFolder();
        ulong uid;
        (long Gold, uint Level, uint Exp)? told;
        using (var server = Run(data))
        {
            using var client = new TestClient(GamePort(server));
            uid = client.LogIn("survivor").CreateRole("survivor", "幸存");
            client.Enter("survivor", uid);
            told = ReadOneFight(client);
            // Kill ends the process at once, with no orderly shutdown to save anything late. The
            // wait ensures it has let go of the database before that is opened below.
            server.Kill();
            await server.WaitForExitAsync();
        }

        var role = Database.Open(data).Role(uid)!;
        Assert.Equal("幸存", role.Name);
        // What the client was told are changes, so their sum equals the stored gold only because a
        // new role starts with none.
        Assert.Equal(told.Value.Gold, role.Gold);
        // Level 0 means that no level or experience frame came before the report, so there is
        // nothing to compare.
        if (told.Value.Level > 0)
            Assert.Equal((told.Value.Level, told.Value.Exp), (role.Level, (uint)role.Exp));

        // The server comes back on the same file, which holds the role.
        using var again = Run(data);
        using var returning = new TestClient(GamePort(again));
        Assert.Equal(uid, Assert.Single(returning.LogIn("survivor").Roles("survivor").RoleList).Uid);
        again.Kill();
    }

    [Theory]
    [InlineData("--game-port", "70000")]
    [InlineData("--listen", "nowhere")]
    [InlineData("--unknown", "1")]
    public async Task WrongOptionsGetOneLineAndANonZeroExit(string option, string value)
    {
        // The bad option is added after the usual ones, so 70000, above the highest port 65535,
        // follows an earlier --game-port 0.
        using var server = Run(TestServer.NewDataFolder(), option, value);
        await server.WaitForExitAsync();
        Assert.NotEqual(0, server.ExitCode);
        Assert.Single((await server.StandardError.ReadToEndAsync()).Trim().Split('\n'));
    }

    /// <summary>Reads the frames of the first fight, and what they told of gold, level and experience.</summary>
    private static (long Gold, uint Level, uint Exp) ReadOneFight(TestClient client)
    {
        // Gold frames carry a change and are added up, while level frames carry the present state
        // and the last one wins: gold of 30 and 20 gives 50, levels (1, 10) and (1, 25) give (1,
        // 25).
        var (gold, level, exp) = (0L, 0u, 0u);
        // Ends at the first round report, or earlier if the connection closes.
        while (client.Read() is { } frame && frame.MsgId != (uint)MessageID.WcBattleRoundReport)
        {
            if (frame.MsgId == (uint)MessageID.WcOnCurrencyChanged)
                gold += WC_OnCurrencyChanged.Parser.ParseFrom(frame.Data).Value;
            if (frame.MsgId == (uint)MessageID.WcOnLevelOrExpChanged)
                (level, exp) = (
                    WC_OnLevelOrExpChanged.Parser.ParseFrom(frame.Data).Level,
                    WC_OnLevelOrExpChanged.Parser.ParseFrom(frame.Data).Exp
                );
        }
        return (gold, level, exp);
    }

    private static Process Run(string data, params string[] more)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "TwinTales.Server"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (
            var argument in (string[])
                ["--data", data, "--content", TestServer.Content, "--game-port", "0", "--web-port", "0", .. more]
        )
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    /// <summary>
    /// Both ports are asked for as 0, so the real one is known only from the server's output. The
    /// lines read here are used up, so call it once for each process.
    /// </summary>
    private static int GamePort(Process server)
    {
        var clock = Stopwatch.StartNew();
        // A null line means the output has ended, as when the server exits early, and leads to the
        // exception.
        while (server.StandardOutput.ReadLine() is { } line && clock.Elapsed < TestClient.Patience)
            if (ServingLine().Match(line) is { Success: true } serving)
                return int.Parse(serving.Groups[1].Value, null);
        throw new InvalidOperationException("the server did not say where it serves");
    }

    [GeneratedRegex("game port (\\d+)")]
    private static partial Regex ServingLine();
}
