/*
 * Handles server errors, client log reports, server time and pushed settings. Where a reply may
 * answer a client log report, it sets AnswersReport, which turns its failure lines into warnings
 * and so keeps one report from causing another.
 */
using CmdId;
using Game;
using static CTools.EventEnum;

public sealed class WC_On_Error(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl()
    {
        if (Deserialize<WC_OnError>() is not { } message)
            return;
        // Has to precede ExecuteError, which logs a warning or an error by this flag.
        AnswersReport = message.CmdId == (uint)MessageID.CwClientLog;
        ExecuteError(message.Ret, message);
    }
}

public sealed class CW_Client_Log : AbstractClientPacket
{
    public AbstractClientPacket SetData(string logMessage, string logType) =>
        HoldAndShow(new CW_ClientLog { LogMessage = logMessage, LogType = logType }, "客户端上报tlog");
}

public sealed class WC_Client_Log(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl()
    {
        // Set before Tested, so that a damaged body too is logged as a warning.
        AnswersReport = true;
        Raise(E.WC_CLIENT_LOG, Tested<WC_ClientLog>(m => m.Result), "客户端上报tlog返回");
    }
}

public sealed class CW_SystemTime : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong uid) =>
        HoldAndShow(new Game.CW_SystemTime { SelfUid = uid }, "时间请求:");
}

public sealed class WC_SystemTime(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// Logged is evaluated as an argument, so its line is written before the event is raised; a
    /// prefix given to Raise logs afterwards.
    /// </summary>
    protected override void runImpl() =>
        Raise(E.WC_SYSTEMTIME, Logged("时间信息返回", Deserialize<Game.WC_SystemTime>()));
}

public sealed class WC_Runtime_Config_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_Runtime_Config_Notify, Logged("服务器下发的配置:", Tested<WC_RuntimeConfigNotify>(m => m.Ret)));
}

public sealed class WC_FunctionSwitchNotify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() => Logged("功能开关", Tested<Game.WC_FunctionSwitchNotify>(m => m.Result));
}
