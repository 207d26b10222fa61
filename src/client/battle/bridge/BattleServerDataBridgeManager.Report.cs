/*
 * Converts a server's fight report into the records the client plays. OnServerSendDoRound builds
 * the start record, then Merge turns each round into a BattleRoundStruct and flattens them all
 * into one, which goes to BattleHangManager. Within a round the conversion descends from Action to
 * Segment, Hit and Extension, with Buffs and Energy used along the way. Many empty lists become
 * null on the way, so readers have to test for null and not only for a count of zero.
 */
using System.Globalization;
using Game;
using static CManager.BattleStructManager;

namespace CManager;

public sealed partial class BattleServerDataBridgeManager
{
    /// <summary>Turns a whole fight into one start record and one merged round, and hands them to the idle loop.</summary>
    public void OnServerSendDoRound(WC_BattleRoundReport report)
    {
        OutLogManager.Log("战报下发：" + report);
        // A report without its result would be played while the loop still counts as walking.
        if (report.BattleClientInfo is not { } result)
        {
            OutLogManager.LogWarning("战报缺少battle_client_info，已忽略");
            return;
        }
        var start = StartRecord(report.BattleStartInfo);
        // Outside a battle the report is dropped without a warning, before its rounds are
        // converted.
        if (!BattleState.Current.IsInBattle)
            return;
        if (Merge(report) is not { } merged)
        {
            OutLogManager.LogError("战报没有回合数据");
            return;
        }
        BattleHangManager.Instance.AcceptRoundData(start, merged, result);
        OutLogManager.Log("战报开始" + new DateTimeOffset(Device.Now).ToString("o", CultureInfo.InvariantCulture));
    }

    /// <summary>The report's rounds as one, in the order of their numbers; none when the report has no round.</summary>
    public static BattleRoundStruct? Merge(WC_BattleRoundReport report)
    {
        var rounds = report.ReportMap.Values.Select(Round).ToList();
        if (rounds.Count == 0)
            return null;
        // A stable sort, so that rounds of one number keep the server's order.
        rounds = [.. rounds.OrderBy(round => round.currRound)];
        // The list is not empty and is sorted by now, so the last entry has the highest number:
        // rounds 3, 1, 2 give a merged currRound of 3.
        var merged = new BattleRoundStruct { currRound = rounds[^1].currRound };
        foreach (var round in rounds)
        {
            // The merged round has one flat action list, so a round's opening buffs become an
            // entry of their own ahead of its actions. A round with opening buffs, two actions and
            // closing buffs gives four entries.
            if (round.beforBuff is { Count: > 0 })
                merged.actionSkillList.Add(new() { beforBuff = round.beforBuff });
            foreach (var action in round.actionSkillList)
            {
                // The actions of a round all point to the same list object, so a change made
                // through one shows in the others. The entries that carry only buffs do not get
                // it.
                action.syncAttrStateList = round.syncAttrStateList;
                merged.actionSkillList.Add(action);
            }
            // Closing buffs also travel in beforBuff; their place after the round's actions is
            // what makes them come last.
            if (round.afterBuff is { Count: > 0 })
                merged.actionSkillList.Add(new() { beforBuff = round.afterBuff });
        }
        return merged;
    }

    /// <summary>
    /// Missing info gives a record of zeros with an empty character list, not null. The map and
    /// station are IdleStage whatever the report holds.
    /// </summary>
    public static BattleInitStruct StartRecord(Structs.BattleStartInfo? info)
    {
        var data = info?.BattleData;
        var start = new BattleInitStruct
        {
            battleId = data?.BattleId ?? 0,
            battleGroupId = (int)(data?.BattleGroupId ?? 0),
            battleType = (BATTLE_TYPE)(int)(data?.BattleType ?? 0),
            battleRound = (int)(data?.BattleRoundNo ?? 0),
            countDownTick = (int)(data?.CountdownTick ?? 0),
            battleSpeed = (int)(data?.BattleSpeed ?? 0),
            speedLimit = (int)(data?.SpeedLimit ?? 0),
            mapId = IdleStage,
            mapStation = IdleStage,
            characterList = [],
        };
        // The try spans the whole loop, so the first entity that fails ends it and those already
        // added stay: if the third of five throws, the record returns with two fighters.
        try
        {
            foreach (var entity in info?.EntityList ?? [])
                start.characterList.Add(GetOneEntityData(entity));
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
        }
        return start;
    }

    /// <summary>
    /// Actions are filtered by Kept before they are converted. The action and sync lists may be
    /// empty but are not null, which lets Merge loop over the actions unchecked, while the two buff
    /// lists are null when empty.
    /// </summary>
    private static BattleRoundStruct Round(OneRoundReport report) =>
        new()
        {
            currRound = (int)report.RoundNo,
            isRoundBeginData = report.IsBeforeRound,
            beforBuff = Buffs(report.BeforeBuff),
            actionSkillList = [.. report.ActionList.Where(Kept).Select(Action)],
            afterBuff = Buffs(report.AfterBuff),
            syncAttrStateList =
            [
                .. report.EntityPropList.Select(sync => new SyncAttrInfo
                {
                    uid = sync.EntityUid,
                    attrDic = sync.PropList.ToDictionary(pair => (int)pair.Key, pair => pair.Value),
                }),
            ],
        };

    /// <summary>
    /// An action stays if it has a command, opening buffs or at least one hit segment. Any one is
    /// enough, so an action with buffs but no command still plays; closing buffs alone do not keep
    /// it.
    /// </summary>
    private static bool Kept(Structs.BattleAcitons action) =>
        action.CommondParam is not null
        || action.BeforeBuff.Count > 0
        || action.ActionData is { HitSegment.Count: > 0 };

    private static BattleSkillAction Action(Structs.BattleAcitons action)
    {
        // The operator's energy after conversion is a pair, and -1 in both places means the report
        // gave none.
        var (energy, max) = Energy(action.OperatorEnergy);
        var data = action.ActionData;
        // An action kept without a command gets 0 for the skill, item and partner ids. Without
        // action data the two cast buff lists are null, and the fragment list is null both then
        // and when there are no segments.
        return new()
        {
            actorPos = (int)action.OperatorPsn,
            cmdType = (BATTLE_COMMAND_TYPE)(int)action.CmdType,
            targetPos = (int)action.TargetPsn,
            param = new()
            {
                skillId = action.CommondParam?.SkillId ?? 0,
                itemUid = action.CommondParam?.ItemUid ?? 0,
                partnerUid = action.CommondParam?.PartnerUid ?? 0,
            },
            consumeAttrType = PROPERTY_TYPE.property_mp,
            property_energy = energy,
            property_energy_max = max,
            beforBuff = Buffs(action.BeforeBuff),
            afterBuff = Buffs(action.AfterBuff),
            beforCastBuff = data is null ? null : Buffs(data.BeforeBuff),
            afterCastBuff = data is null ? null : Buffs(data.AfterBuff),
            actionSkillFragmentList = data is { HitSegment.Count: > 0 } ? [.. data.HitSegment.Select(Segment)] : null,
        };
    }

    /// <summary>
    /// A segment may carry buffs and no targets; skillHitList is then null while hitBuff is still
    /// filled.
    /// </summary>
    private static BattleActionSkillFragmentData Segment(Structs.BattleHitTargetList segment) =>
        new()
        {
            hitBuff = Buffs(segment.HitBuff),
            skillHitList = segment.TargetList.Count > 0 ? [.. segment.TargetList.Select(Hit)] : null,
        };

    private static BattleSkillFragmentHitInfo Hit(Structs.BattleHitTarget hit)
    {
        // The energy here belongs to the fighter that was hit, apart from the operator's energy
        // kept on the action.
        var (energy, max) = Energy(hit.TargetEnery);
        return new()
        {
            targetPos = (int)hit.TargetPsn,
            attrType = (PROPERTY_TYPE)(int)hit.PropertyType,
            attrValue = hit.PropertyValue,
            property_energy = energy,
            property_energy_max = max,
            expand = hit.Extend.Count > 0 ? [.. hit.Extend.Select(Extension)] : null,
        };
    }

    /// <summary>
    /// Fighters who join through a hit pass through GetOneEntityData like those at the start, so
    /// their skills and energy keys follow the same rules. No try surrounds this path: an entity
    /// that throws here ends the whole Merge.
    /// </summary>
    private static BattleSkillFragmentHitExpandInfo Extension(Structs.BattleHitTargetExtend extend) =>
        new()
        {
            extendType = (int)extend.Mask,
            targetPos = (int)extend.TargetPsn,
            attrType = (PROPERTY_TYPE)(int)extend.PropertyType,
            attrValue = extend.PropertyValue,
            removeCharacterList = extend.DelEntityUids.Count > 0 ? [.. extend.DelEntityUids] : null,
            actionCreateCharacterDataList =
                extend.AddEntities.Count > 0 ? [.. extend.AddEntities.Select(GetOneEntityData)] : null,
        };

    /// <summary>
    /// A maximum of 0 counts as no energy data. -1 stands for that because 0 is a real amount: 0 of
    /// 100 gives (0, 100), while 30 of 0 gives (-1, -1).
    /// </summary>
    private static (int Energy, int Max) Energy(Structs.EntityEnergyInfo? info) =>
        info is { CurMaxEnergy: not 0 } ? (info.CurEnergy, info.CurMaxEnergy) : (-1, -1);

    /// <summary>
    /// Null stands for no buffs, so an action without them holds no empty list.
    /// </summary>
    private static List<BattleBuffData>? Buffs(
        Google.Protobuf.Collections.RepeatedField<Structs.BattleBuffData> buffs
    ) => buffs.Count == 0 ? null : [.. buffs.Select(Buff)];

    /// <summary>
    /// buffUid comes from BuffMakeIndex, which is separate from the config id in buffId. expand is
    /// null when the buff has no extension, but the attrList inside an extension may be empty and
    /// is not null.
    /// </summary>
    private static BattleBuffData Buff(Structs.BattleBuffData buff) =>
        new()
        {
            buffId = (int)buff.BuffId,
            actorPos = (int)buff.OperatorPsn,
            targetPos = (int)buff.TargetPsn,
            operateType = (BUFF_OPERATE_TYPE)(int)buff.OperateType,
            remainRound = (int)buff.RemainRound,
            layerNumber = (int)buff.LayerNumber,
            buffUid = (int)buff.BuffMakeIndex,
            expand =
                buff.Extend.Count == 0
                    ? null
                    :
                    [
                        .. buff.Extend.Select(extend => new BattleBuffExpand
                        {
                            expandTargetPos = (int)extend.TargetPsn,
                            attrList =
                            [
                                .. extend.PropertyList.Select(pair => new AttrInfo
                                {
                                    attrType = (PROPERTY_TYPE)(int)pair.Key,
                                    attrValue = pair.Value,
                                }),
                            ],
                        }),
                    ],
        };
}
