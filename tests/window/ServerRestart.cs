namespace TwinTales.WindowChecks;

/// <summary>
/// The server is killed in the middle of a fight and started again: the program reconnects, logs in and enters with
/// the same role by itself, the fights go on, and what the server had written before the kill is all still there.
/// </summary>
internal static class ServerRestart
{
    private const string FightStarts = "战报开始";
    private const string GoldPaid = "货币变化";
    private const string Reconnecting = "次重连";
    private const string Connected = "连接服务器成功";
    private const string RolesListed = "角色列表返回";
    private const string Role = "SELECT level, exp, gold, dungeon_id, progress_id FROM roles WHERE name = 'Lina'";
    private const string Items = "SELECT item_id, count FROM items ORDER BY item_id";

    public static void Run(VirtualDisplay display)
    {
        using var server = new ServerProcess();
        using var installed = new OutsideServer(server.Address, server.List);
        using var player = new TestHost();
        using var guides = new GuideServer();
        using var program = display.Start(installed.Game, OnlineRound.Options(player.DataFolder));
        var window = OnlineRound.Show(display, program, []);
        using (var guide = guides.Start())
            new OnlineRound(display, program, guide).PlayAs("tt-first", "Lina", watch: false);

        // Once one fight has been paid, and while the next one plays.
        program.WaitUntil(
            "a fight after one that paid",
            () => Count(program, FightStarts) >= 2 && Count(program, GoldPaid) >= 1
        );
        var paid = Count(program, GoldPaid);
        var (role, items) = (server.Read(Role), server.Read(Items));
        server.Kill();
        var connects = Count(program, Connected);
        server.Start();
        // Read before the program is back, so that nothing it is paid later hides a loss.
        Assert.Equal(role, server.Read(Role));
        Assert.Equal(items, server.Read(Items));

        program.WaitUntil(
            "a reconnect",
            () => Count(program, Reconnecting) >= 1 && Count(program, Connected) > connects
        );
        // Back in, the game logs in again and enters with the role it played, with no click.
        program.WaitUntil("the roles again", () => Count(program, RolesListed) >= 2);
        program.WaitUntil("a fight paid after the restart", () => Count(program, GoldPaid) > paid);
        var after = server.Read(Role).Single().Split('|').Select(long.Parse).ToArray();
        var before = role.Single().Split('|').Select(long.Parse).ToArray();
        // Every fight pays experience, a win gold too.
        Assert.True(
            (after[0], after[1]).CompareTo((before[0], before[1])) > 0,
            $"{role[0]} then {string.Join('|', after)}"
        );
        Assert.True(after[2] >= before[2]);
        // A request that the game was sending as the server died.
        OnlineRound.Quit(display, program, window, "OutLog: 发送包异常");
    }

    private static int Count(ChildProcess program, string text) =>
        program.Lines.Count(line => line.Contains(text, StringComparison.Ordinal));
}
