/*
 * Checks how incoming messages turn into events. Each test has the peer send raw protobuf bodies
 * through Receive, which returns after the game has handled a marker message sent behind them, so
 * results can be asserted at once. Messages fall into two groups: for tested ones a result other
 * than success yields an error code instead of the event, and for the others the result is
 * ignored. Further tests cover damaged bodies, random noise, the order of events and the battle
 * report, which depends on the battle state.
 */
using CmdId;
using Google.Protobuf;
using static CTools.EventEnum.E;
using static TwinTales.Client.Tests.ScriptedPeer;

namespace TwinTales.Client.Tests;

public sealed class ReplyTests : OnlineTest
{
    /// <summary>
    /// One row per message: its op, the event it raises, and whether its result is tested first. A
    /// new reply with an event belongs here with the flag that matches its handling.
    /// </summary>
    private static readonly (int Op, EventEnum.E Event, bool Tested)[] Replies =
    [
        (2014, ROLE_INFO_RESPONSE, true),
        (4002, WC_TEAM_INVITE, true),
        (4007, WC_TEAM_INVITE_NOTIFY, true),
        (4005, WC_TEAM_REPLY_INVITE, true),
        (4030, WC_TEAM_APPLY_JOIN, true),
        (4016, WC_TEAM_REPLY_APPLY_JOIN, true),
        (4014, WC_TEAM_MEMBER_JOIN_NOTIFY, true),
        (4026, WC_TEAM_MEMBER_LEAVE_NOTIFY, true),
        (4018, WC_TEAM_KICK_OUT_MEMBER, true),
        (4020, WC_TEAM_TRANSFER_LEADER, true),
        (4024, WC_TEAM_TRANSFER_LEADER_NOTIFY, true),
        (4031, WC_TEAM_MEMBER_INFO_CHANGE_NOTIFY, true),
        (4058, WC_TEAM_LIST, true),
        (4048, WC_TEAM_ONLINE_PLAYER_LIST, true),
        (2205, WC_ON_MONEY_CHANGED, false),
        (2203, WC_ON_LEVEL_OR_EXP_CHANGED, false),
        (5002, WC_CHAT_NOTIFY, true),
        (2204, WC_ON_PROPERTY_CHANGED, false),
        (2004, LOGIN_RESPONSE, true),
        (2006, ROLE_LIST_RESPONSE, false),
        (2009, WC_SyncDataNotify, true),
        (2010, EventEnum.E.WC_Sync_Data_Over_Notify, true),
        (997, EventEnum.E.WC_Runtime_Config_Notify, true),
        (2015, CREATE_ROLE_FINISH, true),
        (3107, EventEnum.E.WC_Reward_Notify, true),
        (8501, WC_DUNGEON_PROGRESS_NOTIFY, false),
        (8505, WC_OFFLINE_REWARD_INFO_NOTIFY, true),
        (8508, CW_DUNGEON_PASS_RATE_NOTIFY, true),
        (8510, WC_DUNGEON_TEAM_FRONT_RUNNER_NOTIFY, true),
        (2008, WC_PLAYER_KICK_OUT_NOTIFY, true),
        (4702, WC_CLIENT_LOG, true),
        (4302, WC_SYSTEMTIME, false),
    ];

    private readonly List<int> errorCodes;

    public ReplyTests()
    {
        // Listening starts before the connection opens, so codes from the very first message are
        // caught too.
        errorCodes = Heard<int>(NETWORK_SERVER_ERROR);
        Connect();
    }

    [Fact]
    public void A_reply_becomes_its_event_unless_its_result_is_tested_and_is_a_failure()
    {
        Driver.AllowError("服务器返回错误码");
        // The bare frames carry no rewards, which the reward queue reports as it should.
        Driver.AllowError("奖励物品数量为0");
        foreach (var (op, key, tested) in Replies)
        {
            // Every row has its own event key, so the lists of earlier rows stay out of this
            // count.
            var messages = Heard<IMessage>(key);
            errorCodes.Clear();

            // The three bodies are result 1 for success, result 5 for a failure, and an empty body
            // whose result reads as 0. A tested message therefore gives one event and the codes 5
            // and 0, an untested one three events and no code.
            Receive((MessageID)op, Hex("0801"));
            Receive((MessageID)op, Hex("0805"));
            Receive((MessageID)op, []);

            // The op stands on both sides only so that a failing assertion names its row.
            Assert.Equal((op, tested ? 1 : 3), (op, messages.Count));
            Assert.Equal(tested ? [5, 0] : [], errorCodes);
            // The message type is matched to the op by name: WC_UserLogin without its underscore
            // equals WcUserLogin when case is ignored.
            Assert.Equal(
                (MessageID)op,
                Enum.Parse<MessageID>(messages[0].Descriptor.Name.Replace("_", ""), ignoreCase: true)
            );
        }
    }

    [Fact]
    public void An_event_is_raised_inside_a_pass_on_the_thread_that_runs_it()
    {
        List<(int, string)> logins = [];
        NotifyManager.Instance.RegistNotify<Game.WC_UserLogin>(
            LOGIN_RESPONSE,
            reply => logins.Add((Environment.CurrentManagedThreadId, reply.OpenId)),
            this
        );

        Receive(MessageID.WcUserLogin, Hex("0801 120161"));

        // Receive runs the passes on the test's own thread, so the handler must have seen the same
        // thread id.
        Assert.Equal([(Environment.CurrentManagedThreadId, "a")], logins);
    }

    [Theory]
    [InlineData(2000, true)]
    [InlineData(8601, true)]
    [InlineData(8504, false)]
    [InlineData(4032, false)]
    [InlineData(2202, false)]
    [InlineData(0, false)]
    public void An_op_without_an_event_reports_a_failure_only_if_it_is_tested(int op, bool tested)
    {
        // Result 1 must report nothing, so a tested op leaves exactly one code, the 5 of the
        // second message.
        Receive((MessageID)op, Hex("0801"));
        Receive((MessageID)op, Hex("0805"));

        Assert.Equal(tested ? [5] : [], errorCodes);
        if (tested)
            Assert.Equal(1, Driver.ExpectError("服务器返回错误码 Game.WC_"));
    }

    /// <summary>
    /// Both bodies begin with result 1. In the first, field 2 announces five bytes but only one
    /// follows; in the second, 0C ends a group that was never opened.
    /// </summary>
    [Theory]
    [InlineData("0801 1205 61")]
    [InlineData("0801 0C 1201 61")]
    public void A_damaged_body_is_dropped_even_if_it_began_as_a_success(string payload)
    {
        var logins = Heard<IMessage>(LOGIN_RESPONSE);

        Receive(MessageID.WcUserLogin, Hex(payload));

        Assert.Empty(logins);
        Assert.Empty(errorCodes);
        Driver.ExpectError("Error : Deserialize Proto Error, Error Info is:");
    }

    [Fact]
    public void Noise_under_any_op_leaves_the_connection_working()
    {
        Driver.AllowError("Deserialize Proto Error");
        Driver.AllowError("服务器返回错误码");
        // The fixed seed gives the same noise on every run, so a failure can be repeated.
        var random = new Random(3);
        foreach (var op in Enum.GetValues<MessageID>())
        {
            // Each op gets six frames, of 1, 3, 5, 7, 9 and 11 bytes. Sending only writes to the
            // socket; the game works on them once Receive below runs its passes.
            for (var length = 1; length < 12; length += 2)
                Peer.Send(Frame((int)op, random.GetItems(Hex("00 02 08 0B 0C 10 12 15 1A 7F 80 FF"), length)));
        }

        Receive(MessageID.MsgNone, []);

        Assert.True(Network.IsConnected());
    }

    [Fact]
    public void Team_info_is_followed_by_the_status_and_the_arrow_unless_it_has_no_header()
    {
        List<object> order = [];
        NotifyManager.Instance.RegistNotify<Game.WC_TeamInfo>(WC_TEAM_INFO, _ => order.Add("info"), this);
        NotifyManager.Instance.RegistNotify<eTeamStatus>(
            PLAYER_TEAM_STATUS_CHANGE_NOTIFY,
            status => order.Add(status),
            this
        );
        NotifyManager.Instance.RegistNotify(MINIMAP_CHANGE_ARROW_ANGLE, () => order.Add("arrow"), this);

        // The first body nests a header whose field 7 is 1, the hook status. The second has a
        // result but no header, so it raises only the info event and logs an error naming
        // base_info.
        Receive(MessageID.WcTeamInfo, Hex("0801 1204 0A02 3801"));
        Receive(MessageID.WcTeamInfo, Hex("0801"));

        Assert.Equal(["info", eTeamStatus.TeamStatusHook, "arrow", "info"], order);
        Driver.ExpectError("base_info");
    }

    [Fact]
    public void A_battle_report_is_taken_only_during_a_battle()
    {
        var reports = Heard<Game.WC_BattleRoundReport>(GC_BATTLE_ROUND_REPORT);

        // A lone FF is an unfinished number and no valid body, yet outside a battle it must raise
        // nothing.
        Receive(MessageID.WcBattleRoundReport, Hex("FF"));
        BattleManager.Instance.IsInBattle = true;
        // This is one map entry with key 1, whose value has 7 in its field 2, the round number.
        Receive(MessageID.WcBattleRoundReport, Hex("1206 0801 1202 1007"));

        Assert.Equal(7u, Assert.Single(reports).ReportMap[1].RoundNo);
    }
}
