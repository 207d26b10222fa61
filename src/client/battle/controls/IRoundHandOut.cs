using static CManager.BattleStructManager;

namespace CManager;

/// <summary>The round being played, as an actor's live skill playback asks it for its next action.</summary>
public interface IRoundHandOut
{
    bool IsDoBattleSkill { get; }

    int? FindNextTarget(BattlePlayer actor);

    BattleSkillAction? DoSkill(BattlePlayer actor);
}
