using static CManager.BattleStructManager;

namespace CManager;

/// <summary>
/// What the battle's flow has decided, for the stage, the actors, their controls and the bridge to read without
/// asking the flow: whether a battle runs or stopped, the game's kind, the node the battle hangs under, whether the
/// party walks, and whether the round-loop show plays. Only the flow writes it.
/// </summary>
public sealed class BattleState
{
    static BattleState() => Statics.OnReset(() => Current = new());

    public static BattleState Current { get; private set; } = new();

    public bool IsInBattle { get; set; }

    public bool BattleIsStop { get; set; }

    public GAME_TYPE BattleGameType { get; set; } = GAME_TYPE._3D;

    public SceneNode? BattleRootParent { get; set; }

    /// <summary>The idle walk is on, as it is until a round is accepted.</summary>
    public bool IsHang { get; set; } = true;

    public bool IsBattleRounding { get; set; }

    /// <summary>The round-loop show listens for finished actions; it does only once started up.</summary>
    public bool RoundLoopActive { get; set; }

    /// <summary>Scratch nodes for working out positions, made by the show at its start-up.</summary>
    public SceneNode?[] ConverComputeCatch { get; } = new SceneNode?[10];
}
