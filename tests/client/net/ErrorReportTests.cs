/*
 * Checks what becomes of errors in the client: which are sent to the server as client log
 * messages, which are held as text, and which codes from the server appear as toasts. Log.Error or
 * a reply pushed by the peer starts each case, and the frames the peer then reads show what was
 * reported. Failures of the report itself must produce no further report, or the two sides would
 * answer each other without end.
 */
using CmdId;
using static TwinTales.Client.Tests.ScriptedPeer;

namespace TwinTales.Client.Tests;

public sealed class ErrorReportTests : OnlineTest
{
    private static string[] Held =>
        [
            .. ClientLogManager
                .Instance.logShowTxt.ToString()
                .Split('\n')
                .Where(line => line.StartsWith("fault", StringComparison.Ordinal))
                .Select(line => line.Trim()),
        ];

    [Fact]
    public void Errors_are_sent_while_connected_and_the_first_three_are_held_until_a_return_to_login()
    {
        Driver.AllowError("fault");
        Log.Error("fault 0");
        Connect();

        for (var i = 1; i <= 3; i++)
        {
            Log.Error($"fault {i}");
            // The first frame read carries fault 1, which shows that fault 0, logged before the
            // connection, was not sent later.
            var report = Game.CW_ClientLog.Parser.ParseFrom(Peer.ReadFrame().Data);
            Assert.StartsWith($"fault {i}\r\n", report.LogMessage);
            Assert.Equal("ErrorLog", report.LogType);
        }
        // Holding does not depend on sending: fault 0 was only held, faults 1 and 2 were both sent
        // and held, and fault 3 was only sent.
        Assert.Equal(["fault 0", "fault 1", "fault 2"], Held);

        SingletonExpandManager.Instance.RecoverLogicManager();
        SingletonExpandManager.Instance.InitLogicManager();
        Log.Error("fault 4");
        Assert.Equal(["fault 4"], Held);
    }

    /// <summary>
    /// The payload 08E707 sets field 1 to 999, the number that its toast shows.
    /// </summary>
    [Theory]
    [InlineData(2004, "0804", "登录失败，请稍后再试")]
    [InlineData(2000, "08E707", "操作失败，错误码：999")]
    [InlineData(8508, "0804", "登录失败，请稍后再试", "WC_Dungeon_Pass_Rate ---- error")]
    [InlineData(8510, "0804", "登录失败，请稍后再试", "WC_Dungeon_Team_Front_Runner ---- error")]
    public void An_error_code_is_shown_as_a_toast_and_reported(int op, string payload, params string[] toasts)
    {
        Connect();
        var before = EngineDriver.ShownTexts;

        Receive((MessageID)op, Hex(payload));
        Wait(0.8);

        // Only texts that are new since the snapshot count, and both sides are sorted because
        // their order does not matter here.
        Assert.Equal(toasts.Order(), EngineDriver.ShownTexts.Except(before).Order());
        Assert.Equal((uint)MessageID.CwClientLog, Peer.ReadFrame().MsgId);
        Driver.ExpectError("服务器返回错误码");
    }

    [Theory]
    [InlineData(4702, "0805")] // a failure
    [InlineData(4702, "08")] // a damaged body
    [InlineData(2000, "0805 10DD24")] // the general error, naming the report's op
    public void A_bad_answer_to_a_report_is_not_reported_in_turn(int op, string payload)
    {
        Connect();

        Receive((MessageID)op, Hex(payload));
        // Closing the connection lets ReadToEnd return, and an empty result then proves that
        // nothing was sent.
        Network.Disconnect();

        Assert.Empty(Peer.ReadToEnd());
        Assert.Contains(Driver.Host.Log, line => line.Level == LogLevel.Warning);
    }
}
