using Structs;
using static CManager.BattleStructManager;

namespace CManager;

public sealed partial class BattleManager
{
    // The idle battle looks down on the party from behind; the other style from higher up.
    private const float LookingAngle3D = 12;
    private const float Distance3D = -10;

    private void OnMainPlayerReady()
    {
        NotifyManager.Instance.Notify(EventEnum.E.SHOW_LOADING_UI, false);
        var camera = BattleCameraAnimManager.Instance;
        camera.ShowBattleCamera();
        var marker = BattleSceneManager.Instance.MinCenterPosTs;
        var center = (marker?.Position ?? Vector3.Zero) + Vector3.UnitY;
        switch (BattleGameType)
        {
            case GAME_TYPE._3D:
                camera.SetCameraDetail(center, 0, LookingAngle3D, Distance3D, 0, 0);
                break;
            case GAME_TYPE._KERU_3D:
                camera.SetCameraDetail(center, 0, 45, -12, 0, 6);
                break;
        }
    }

    private void OnAllReady()
    {
        if (!IsInBattle)
            return;
        IsBattleInitFinish = true;
        if (RoundData is null)
        {
            BattleHangManager.Instance.StartHang();
            return;
        }
        BattleRoundLoopManager.Instance.StartRoundLoop(RoundData, null);
        BattleSkillManager.Instance.StartBattleSkill(RoundData);
    }

    private void OnRoundEnd(BattleRoundStruct round, BattleOverClientInfo? result)
    {
        if (!IsInBattle)
            return;
        BattleServerSide.RoundPlayed?.Invoke(round);
        BattleHangManager.Instance.StartHang();
    }

    private void OnPlayerControlEnd() { }

    /// <summary>
    /// Leaves the battle. The scheduler, the buff executor, the taken slots and the idle loop are reset too, so that a
    /// battle left in the middle of a fight does not refuse the next one.
    /// </summary>
    public void ClearBattle()
    {
        IsInBattle = false;
        BattleInitManager.Instance.RecoverManager();
        BattlePlayerManager.Instance.RecoverManager();
        BattleCameraAnimManager.Instance.HideBattleCamera();
        BattleCameraAnimManager.Instance.RecoverManager();
        BattleSceneManager.Instance.RecoverManager();
        BattleSkillManager.Instance.ResetRound();
        BattleBuffShowManager.Instance.ResetData();
        BattleMapSlotManager.Instance.ClearBattleInSlotList();
        BattleHangManager.Instance.ResetData();
        IsBattleInitFinish = false;
        BattleInitData = null;
        RoundData = null;
        Resources.UnloadUnused();
        GC.Collect();
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_END_CLEAR_FINISH);
    }
}
