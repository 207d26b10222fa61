/*
 * Builds a new set of controls for an actor on each call.
 */
namespace CManager;

/// <summary>Makes the eight 3D controls that every actor holds.</summary>
internal static class BattlePlayer3DControls
{
    /// <summary>
    /// Only the effect control is handed its actor here. The arguments go by position, so their
    /// order must match the control set's constructor.
    /// </summary>
    public static BattlePlayerControlSet Make(BattlePlayer3D actor) =>
        new(
            new BattlePlayer3DSkillActionControl(),
            new BattlePlayer3DEffectControl { playerMgr = actor },
            new BattlePlayer3DBuffShowControl(),
            new BattlePlayer3DAdditiondControl(),
            new BattlePlayer3DAnimControl(),
            new BattlePlayer3DModelControl(),
            new BattlePlayer3DMoveControl(),
            new BattlePlayer3DSkillControl()
        );
}
