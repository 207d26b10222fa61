using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace CManager;

/// <summary>
/// Joins the battle's rooms. A lower room never names a higher one; where it must ask it something, it holds a hook,
/// and this fills them in as the module loads, before any battle code runs.
/// </summary>
internal static class BattleRooms
{
    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "An actor may be made, and a stage may scroll, before any other battle code has run."
    )]
    internal static void Join()
    {
        BattlePlayer3D.MakeControls = BattlePlayer3DControls.Make;
        BattlePlayer3DSkillControl.Round = static () => BattleSkillManager.Instance;
        BattleSceneManager.PartyRoot = static () => BattlePlayerManager.Instance.BattleMainPlayer?.PlayerRoot;
        BattleServerSide.TeamDataRefresh = static () => BattleServerDataBridgeManager.Instance.OnTeamDataRefresh();
        BattleServerSide.IsPartyReady = static () =>
            BattleServerDataBridgeManager.Instance.CheckBattlePlayerIsReadyFinish();
        BattleServerSide.RoundPlayed = static round =>
            BattleServerDataBridgeManager.Instance.ClientRoundPlayFinish(round);
    }
}
