/*
 * Checks the clock that follows the server's time. The client asks for the time when player data
 * is complete, works from the reply together with the device's clock, and falls back to the
 * device's clock once the logic managers are recovered.
 */
using CmdId;

namespace TwinTales.Client.Tests;

public sealed class ServerTimeTests : OnlineTest
{
    [Fact]
    public void The_server_clock_is_asked_for_once_the_player_is_known_and_runs_on_until_a_return_to_login()
    {
        var clock = ServerTimeManager.Instance;
        Connect();
        // No player is set yet, so this must send nothing; the frame read below has to come from
        // the second notification.
        NotifyManager.Instance.Notify(EventEnum.E.UPDATE_PLAYER_DATA_OVER);
        RoleManager.Instance.PlayerData = new() { GeneralInfo = new() { Uid = 5 } };
        NotifyManager.Instance.Notify(EventEnum.E.UPDATE_PLAYER_DATA_OVER);
        var request = Peer.ReadFrame();
        Assert.Equal((4301u, 5ul), (request.MsgId, Game.CW_SystemTime.Parser.ParseFrom(request.Data).SelfUid));

        // The passes that a reply takes move the device's clock, so the offset is read at the moment of the event.
        var atReply = 0L;
        NotifyManager.Instance.RegistNotify<Game.WC_SystemTime>(
            EventEnum.E.WC_SYSTEMTIME,
            _ => atReply = DeviceSeconds(),
            this
        );
        Receive(MessageID.WcSystemTime, new Game.WC_SystemTime { TimeNow = 1_000_000_000 });
        Driver.Host.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(atReply + 20);

        Assert.Equal(1_000_000_020, clock.GetSystemTimeSpan());
        // 1,000,000,020 is 01:47 UTC, so the expected 09:47 shows that the result is given in
        // UTC+8.
        Assert.Equal(new DateTime(2001, 9, 9, 9, 47, 0), clock.GetSystemTime());
        SingletonExpandManager.Instance.RecoverLogicManager();
        Assert.Equal(DeviceSeconds(), clock.GetSystemTimeSpan());
    }

    private long DeviceSeconds() => Driver.Host.Clock.UtcNow.ToUnixTimeSeconds();
}
