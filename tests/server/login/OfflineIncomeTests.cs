/*
 * Plays a role's return after an hour offline, from its creation and quit on one connection to its
 * login on a second. A hand-driven clock makes the hour pass at once, and the stored role is then
 * compared with what the entering client was sent.
 */
namespace TwinTales.Server.Tests;

public sealed class OfflineIncomeTests
{
    [Fact]
    public async Task ARoleBackAfterAnHourFindsItsIncomeStoredAndIsToldOfItBeforeTheTransferEnds()
    {
        var time = new ManualTime();
        await using var server = await TestServer.StartAsync(time, null);
        ulong uid;
        using (var first = server.Connect())
        {
            uid = first.LogIn("away").CreateRole("away", "远行");
            first.Enter("away", uid);
            first.Send(MessageID.CwPlayerQuitGame, new CW_PlayerQuitGame { SelfUid = uid });
            Assert.True(first.ClosesWithout(MessageID.WcBattleRoundReport));
        }
        // The clock may move only once the role has left the presence list, or the hour would pass
        // while it still counts as online.
        SpinWait.SpinUntil(() => server.Hub.Presence.Count == 0, TestClient.Patience);
        time.Advance(TimeSpan.FromHours(1));

        using var back = server.Connect();
        var (order, data, _) = back.LogIn("away").Enter("away", uid);

        var stored = server.Hub.Database.Role(uid)!;
        // What the team found on the way follows the income, for the award window; the gold is the income's own.
        Assert.NotEmpty(stored.Items);
        Assert.Equal(
            [MessageID.WcDungeonOfflineRewardNotify, MessageID.WcRewardNotify, MessageID.WcSyncDataOverNotify],
            order[^3..]
        );
        // Level 1 with no experience adds up to 1, so a larger sum means experience or a level was
        // gained.
        Assert.True(stored.Gold > 0 && stored.Exp + stored.Level > 1);
        Assert.Equal(
            (stored.Gold, stored.Level, stored.Exp),
            (data.OtherInfo.Moneys.Gold, data.GeneralInfo.Lv, data.GeneralInfo.Exp)
        );
    }
}
