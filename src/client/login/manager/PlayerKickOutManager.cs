/*
 * Turns the server's kick-out notice into the client event PLAYER_KICK_OUT_CALLBACK. InitManager
 * leads through InitData to RegistEvent, and RecoverManager through ResetData to RemoveEvent, so
 * the handler listens between those two calls.
 */
using Common;
using Game;

namespace CManager;

/// <summary>Hears that the account logged in elsewhere, which sends this client back to the title.</summary>
public sealed class PlayerKickOutManager : Singleton<PlayerKickOutManager>
{
    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    public override void RecoverManager()
    {
        base.RecoverManager();
        ResetData();
    }

    public override void InitData() => RegistEvent();

    public override void ResetData() => RemoveEvent();

    public override void RegistEvent() =>
        NotifyManager.Instance.RegistNotify<WC_PlayerKickOutNotify>(
            CTools.EventEnum.E.WC_PLAYER_KICK_OUT_NOTIFY,
            OnPlayerKickOutNotify,
            this
        );

    public override void RemoveEvent() =>
        NotifyManager.Instance.RemoveNotify<WC_PlayerKickOutNotify>(
            CTools.EventEnum.E.WC_PLAYER_KICK_OUT_NOTIFY,
            OnPlayerKickOutNotify
        );

    private void OnPlayerKickOutNotify(WC_PlayerKickOutNotify? notice)
    {
        // A null notice yields null here, which equals no enum value, so it is dropped just like a
        // kick-out of another type.
        if (notice?.KickOutType == KickOutType.RepeatLogin)
            NotifyManager.Instance.Notify(CTools.CoreEventEnum.E.PLAYER_KICK_OUT_CALLBACK);
    }
}
