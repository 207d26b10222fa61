/*
 * Decodes battle round reports for event listeners and builds two battle requests. A report passes
 * only while the IsInBattle hook says that a battle runs; the requests are held with a log line
 * that ends in the current time.
 */
using Game;
using Structs;
using TwinTales.Client.Net.Packets;
using static CTools.EventEnum;

public sealed class WC_Battle_Round_Report(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl()
    {
        // Tested before decoding, so a report outside a battle costs one log line. The hook's
        // default returns false, so reports are dropped until it is set.
        if (!NetHooks.IsInBattle())
        {
            OutLogManager.Log("BattleManager.Instance.IsInBattle == false 回合战报");
            return;
        }
        if (Deserialize<WC_BattleRoundReport>() is not { } report)
            return;
        OutLogManager.Log(Text(TextEnum.E.BATTLE_ROUND_REPORT));
        Raise(E.GC_BATTLE_ROUND_REPORT, report);
    }
}

/// <summary>Has no op, so it is not registered.</summary>
public sealed class CW_Battle_Animation_Play_Finished : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong userId) =>
        Hold(
            new CW_BattleAnimationPlayFinished { UserId = userId },
            Text(TextEnum.E.BATTLE_ANIMATION_PLAY_FINISHED) + LogText.Now
        );
}

/// <summary>Has no op, so it is not registered.</summary>
public sealed class CW_Battle_Client_Post_Command : AbstractClientPacket
{
    /// <summary>
    /// Without extraCommand the field is null, which protobuf leaves out of the encoding.
    /// </summary>
    public AbstractClientPacket SetData(
        ulong battleId,
        ActionCommandInfo command,
        ActionCommandInfo? extraCommand = null
    ) =>
        HoldAndShow(
            new CW_BattleClientPostCommand
            {
                BattleId = battleId,
                Command = command,
                ExtraCommand = extraCommand,
            },
            Text(TextEnum.E.BATTLE_CLIENT_POST_CMD),
            LogText.Now
        );
}
