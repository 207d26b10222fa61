using System.Diagnostics;
using CmdId;
using Game;
using Google.Protobuf;
using TwinTales.Client.Tests.Social;

namespace TwinTales.Client.Tests.Proof;

/// <summary>
/// The real game in the game, on the real server, through a relay that slips frames of its own between the server's.
/// Game time runs while the test waits on the sockets, so the fights play.
/// </summary>
public abstract class HostileServer : OnlineWorld
{
    /// <summary>A fight comes about every 25 s of the server's time, and may wait for the one before it to end.</summary>
    protected static readonly TimeSpan FightPatience = TimeSpan.FromSeconds(120);

    /// <summary>The clear lines with which the game turns down what it cannot use.</summary>
    private static readonly string[] Refusals =
    [
        "服务器返回错误码",
        "严重错误，模型没有找到",
        "技能skillCfg为空，严重错误",
        "根据战报查询玩家无法查询到",
        "玩家未找到 nextTarget",
        "行动者不存在，跳过此行动",
        "战报没有回合数据",
        "严重错误，尝试添加一个当前已经拥有的buff。",
        "严重错误，模型无法转到，值错误",
        // An answer that nobody asked for opens its view over another one; the view manager keeps one of them.
        "pop 和 tips层已经存在UI",
    ];

    private readonly List<WC_BattleRoundReport> reports = [];
    private int fightsEnded;

    protected HostileServer()
    {
        Relay = new(GamePort);
        NotifyManager.Instance.RegistNotify<WC_BattleRoundReport>(
            EventEnum.E.GC_BATTLE_ROUND_REPORT,
            report => reports.Add(report.Clone()),
            this
        );
        NotifyManager.Instance.RegistNotify<object, Structs.BattleOverClientInfo?>(
            EventEnum.E.BATTLE_CLIENT_ROUND_END,
            (_, _) => fightsEnded++,
            this
        );
        Array.ForEach(Refusals, Driver.AllowError);
        EnterGame("hostile", "小勇", port: Relay.Port);
        Time.Stopped = false;
    }

    private protected Relay Relay { get; }

    /// <summary>The last report that the server itself sent.</summary>
    protected WC_BattleRoundReport LastReport => reports[^1];

    public new void Dispose()
    {
        Relay.Dispose();
        base.Dispose();
    }

    /// <summary>Sends the frame between the server's, and returns once the game has handled it.</summary>
    protected void Inject(MessageID op, IMessage message) => Inject(ScriptedPeer.Frame((int)op, message.ToByteArray()));

    /// <inheritdoc cref="Inject(MessageID, IMessage)"/>
    protected void Inject(byte[] frame)
    {
        var before = Barriers();
        var barrier = new Game.WC_FunctionSwitchNotify { Result = Common.ErrorCode.EcNone };
        Relay.Inject([.. frame, .. ScriptedPeer.Frame((int)MessageID.WcFunctionSwitchNotify, barrier.ToByteArray())]);
        Until(() => Barriers() > before);
    }

    /// <summary>Runs the game until the next fight that starts has played to its end.</summary>
    protected void AFightPlaysToItsEnd()
    {
        var (started, ended) = (reports.Count, fightsEnded);
        Within(FightPatience, () => reports.Count > started && fightsEnded > ended);
    }

    /// <summary>Runs passes on the sockets' real time until the condition holds, or fails after the limit.</summary>
    protected void Within(TimeSpan limit, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > limit)
                Assert.Fail($"Nothing came true within {limit.TotalSeconds} s.");
            Driver.Pass();
        }
    }

    private int Barriers() => Driver.LogLines.Count(line => line.Contains("功能开关", StringComparison.Ordinal));
}
