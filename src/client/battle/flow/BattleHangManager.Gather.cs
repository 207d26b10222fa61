/*
 * Takes a report from its list of fighters to the start of its round. StartBattleMonsterInit
 * refreshes the actors already present and creates the others, whose arrivals
 * OnBattleHangInitCharFinish counts down in currInitCharCount. At zero LayOut places the grid,
 * puts the opponents on their stations and sends the main player's side walking to theirs.
 * OnArrived strikes each walker off battlePlayerReadyFinishList, and the last one hands the cached
 * round to BattleManager.
 */
using static CManager.BattleStructManager;

namespace CManager;

public sealed partial class BattleHangManager
{
    private void StartBattleMonsterInit()
    {
        if (battleChatacterInitDataCatch?.characterList is not { } list)
            return;
        var players = BattlePlayerManager.Instance;
        var main = players.BattleMainPlayer;
        // A fighter of an unknown model never arrives, so it is not waited for.
        currInitCharCount += list.Count(entity =>
            !SameSide(main, entity)
            && players.FindPlayerByUID(entity.uid) is null
            && BattlePlayerManager.HasModel(entity)
        );
        isGathering = true;
        // A loaded model places its actor inside this loop; the layout waits until the loop is over.
        isCreating = true;
        // The count was completed above, before any creation: of three opponents, one already
        // present and one without a model, just one is awaited.
        foreach (var entity in list)
        {
            // An actor already here is updated in place and reports no arrival, which is why the
            // count leaves it out.
            if (players.FindPlayerByUID(entity.uid) is { } actor)
            {
                players.UpdatePlayerAttr(actor, entity.attr);
                actor.PlayerBaseData.pos = entity.pos;
                actor.PlayerBaseData.userName = entity.userName;
                actor.PlayerBaseData.level = entity.level;
                actor.PlayerBaseData.skillDic = entity.skillDic;
            }
            else
                players.InitBattlePlayer(entity);
        }
        isCreating = false;
        // Covers the case where nobody is awaited or the last model arrived inside the loop, when
        // the arrival handler held back because of isCreating.
        if (currInitCharCount == 0)
            LayOut();
    }

    /// <summary>
    /// Works on the raw entity, which may have no actor yet. Spectators, standbys and, without a
    /// main player, everybody count as not on the same side.
    /// </summary>
    private static bool SameSide(BattlePlayer? main, BattleCharacterData entity) =>
        main is not null
        && entity.entitySide is not (BATTLE_TEAM_SIDE.SPECTATOR or BATTLE_TEAM_SIDE.STANDBY)
        && entity.entitySide == main.PlayerBaseData.entitySide;

    private void OnBattleHangInitCharFinish(BattlePlayer actor)
    {
        OutLogManager.Log("角色初始化完成");
        var main = BattlePlayerManager.Instance.BattleMainPlayer;
        if (!BattleManager.Instance.IsInBattle || main is null || main.PlayerIsSameSideBySelf(actor))
            return;
        if (!isGathering)
        {
            // Summoned in the middle of a fight: it stands on its station at once.
            Station(actor);
            return;
        }
        // Held at zero, so a surplus arrival cannot push the count below it.
        currInitCharCount = Math.Max(0, currInitCharCount - 1);
        actor.PlayerRoot?.Position = Parking;
        if (currInitCharCount != 0 || isCreating)
            return;
        LayOut();
    }

    private void LayOut()
    {
        // From here on a late arrival goes straight to its station instead of being counted.
        isGathering = false;
        OutLogManager.Log("角色初始化完成，去预定位置");
        var slots = BattleMapSlotManager.Instance;
        var center = BattleCameraAnimManager.Instance.CameraRoot?.Position ?? Vector3.Zero;
        // The grid is moved before anything is read from it; with no camera root it starts at
        // (-12.5, 0, 18).
        slots.UpdateMapSlotDataByBattleZeroPos(center + GridFromCamera);
        slots.GetMapSlotBattleBasePos();
        // OnWalkTimer caps the view's z with this: at a line of 30 and a hindmost member at 34 the
        // view stays at 30.
        restLine = slots.BackRowLine;
        slots.MakeBattleInSlotList();
        var players = BattlePlayerManager.Instance;
        var main = players.BattleMainPlayer;
        foreach (var actor in players.AllBattlePlayer.Values)
        {
            // Without a main player the comparison gives null, so every actor is stationed as an
            // opponent.
            if (main?.PlayerIsSameSideBySelf(actor) != true)
                Station(actor);
        }
        GenCharacterToTargetPos();
    }

    private static void Station(BattlePlayer actor)
    {
        var slots = BattleMapSlotManager.Instance;
        var (point, angle, x, y) = slots.GetVectorByPos(actor.PlayerBaseData.pos);
        slots.InsertToSlot(x, y);
        if (actor.IBPlayerMoveControl is BattlePlayer3DMoveControl move)
        {
            // The station's height is dropped: actors stand at y 0.
            move.SetPos(new(point.X, 0, point.Z), angle);
            move.SetXY(x, y);
        }
    }

    private void GenCharacterToTargetPos()
    {
        battlePlayerReadyFinishList = [];
        var players = BattlePlayerManager.Instance;
        var main = players.BattleMainPlayer;
        var slots = BattleMapSlotManager.Instance;
        foreach (var actor in players.AllBattlePlayer.Values)
        {
            if (main?.PlayerIsSameSideBySelf(actor) != true)
                continue;
            var (point, _, x, y) = slots.GetVectorByPos(actor.PlayerBaseData.pos);
            // The grid place is set before the walk begins, so it names the station, not where the
            // actor is now.
            if (actor.IBPlayerMoveControl is BattlePlayer3DMoveControl move)
                move.SetXY(x, y);
            slots.InsertToSlot(x, y);
            battlePlayerReadyFinishList.Add(actor);
        }
        // Handed out after the list is whole, since an actor already there arrives inside its call.
        foreach (var actor in battlePlayerReadyFinishList.ToList())
        {
            var (point, _, _, _) = slots.GetVectorByPos(actor.PlayerBaseData.pos);
            // OnArrived removes from the list, possibly inside this call, so the loop runs over a
            // copy.
            actor.IBPlayerMoveControl?.MoveToTargetPos(new(point.X, 0, point.Z), OnArrived);
        }
    }

    private void OnArrived(BattlePlayer actor)
    {
        if (!BattleManager.Instance.IsInBattle || battlePlayerReadyFinishList is not { } list)
            return;
        // An actor no longer on the list is ignored, so a repeated arrival cannot start the round
        // twice.
        if (!list.Remove(actor))
            return;
        // The walk hid the plates; each one comes back as its actor takes its station.
        actor.IBPlayerBloodControl?.AddHeadInfo();
        if (list.Count > 0)
            return;
        OutLogManager.Log("去预定位置完成！开始战斗");
        // Makes OnWalkTimer leave the camera where it is until the next StartHang or ResetData.
        isFighting = true;
        // What landed during the walk belonged to the fight before.
        foreach (var held in BattlePlayerManager.Instance.AllBattlePlayer.Values)
            held.IBPlayerBuffShowControl?.ClearAllBuff();
        if (battleRoundDataCatch is { } round)
            BattleManager.Instance.UpdateNewRoundData(round, battleResultInfo);
    }
}
