using static CManager.BattleStructManager;

namespace CManager;

public sealed partial class BattleSkillManager
{
    // How often a round looks for actions whose actor is gone, which would otherwise wait for ever.
    private const float OrphanCheck = 0.5f;

    // Kept between checks: the check runs twice a second through every fight, and should cost the collector nothing.
    private readonly HashSet<int> comingPositions = [];
    private readonly List<BattleSkillAction> orphanCandidates = [];

    // An action whose actor is not there, and is not on its way, counts as played.
    private void DropOrphans()
    {
        if (skillData?.actionSkillList is not { } list || BattlePlayerManager.Instance.IsCreating)
            return;
        CollectComing(list);
        // Finishing an action may end the round and change the list, so the check walks a copy.
        orphanCandidates.AddRange(list);
        try
        {
            foreach (var action in orphanCandidates)
            {
                if (action.isShowFinish || !action.HasSegments || comingPositions.Contains(action.actorPos))
                    continue;
                if (BattlePlayerManager.Instance.FindPlayerByPos(action.actorPos) is not null)
                    continue;
                OutLogManager.LogError("行动者不存在，跳过此行动 pos:" + action.actorPos);
                action.isShowFinish = true;
                OnActionFinished(action);
                if (!IsDoBattleSkill)
                    return;
            }
        }
        finally
        {
            orphanCandidates.Clear();
        }
    }

    /// <summary>The places of fighters that a hit still to land brings in: they are on their way.</summary>
    private void CollectComing(List<BattleSkillAction> list)
    {
        comingPositions.Clear();
        foreach (var action in list)
        {
            if (doneSkillActionList?.Contains(action) == true || action.actionSkillFragmentList is not { } segments)
                continue;
            foreach (var segment in segments)
            {
                if (segment.skillHitList is not { } hits)
                    continue;
                foreach (var hit in hits)
                {
                    if (hit.expand is not { } extends)
                        continue;
                    foreach (var extend in extends)
                    {
                        if (extend.actionCreateCharacterDataList is not { } created)
                            continue;
                        foreach (var entity in created)
                            comingPositions.Add(entity.pos);
                    }
                }
            }
        }
    }
}
