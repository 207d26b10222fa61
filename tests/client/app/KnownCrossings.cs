namespace TwinTales.Client.Tests;

/// <summary>
/// The names that reach up a floor today, as "file -> room": each is a cycle still to break. A crossing that goes
/// must leave this list, and none may join it.
/// </summary>
internal static class KnownCrossings
{
    public static readonly string[] All =
    [
        // Actors, controls and the stage call the flow's singletons and each other.
        "client/battle/actors/BattleActorLife.cs -> client/battle/controls",
        "client/battle/actors/BattlePlayer.cs -> client/battle/controls",
        "client/battle/actors/BattlePlayer3D.cs -> client/battle/controls",
        "client/battle/actors/BattlePlayerManager.Find.cs -> client/battle/controls",
        "client/battle/actors/BattlePlayerManager.Find.cs -> client/battle/flow",
        "client/battle/actors/BattlePlayerManager.cs -> client/battle/controls",
        "client/battle/actors/BattlePlayerManager.cs -> client/battle/flow",
        "client/battle/bridge/BattleServerDataBridgeManager.Report.cs -> client/battle/flow",
        "client/battle/bridge/BattleServerDataBridgeManager.cs -> client/battle/flow",
        "client/battle/controls/BattlePlayer3DModelControl.cs -> client/battle/flow",
        "client/battle/controls/BattlePlayer3DSkillActionControl.Hits.cs -> client/battle/flow",
        "client/battle/controls/BattlePlayer3DSkillActionControl.Tracks.cs -> client/battle/flow",
        "client/battle/controls/BattlePlayer3DSkillActionControl.cs -> client/battle/flow",
        "client/battle/controls/BattlePlayer3DSkillControl.cs -> client/battle/flow",
        "client/battle/controls/ControlBases.cs -> client/battle/flow",
        "client/battle/stage/BattleCameraAnimManager.cs -> client/battle/flow",
        "client/battle/stage/BattleSceneManager.cs -> client/battle/actors",
        "client/battle/stage/BattleSceneManager.cs -> client/battle/flow",
    ];
}
