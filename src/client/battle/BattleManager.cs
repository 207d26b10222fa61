namespace CManager;

/// <summary>The state of the one battle that can run at a time.</summary>
public sealed class BattleManager : Singleton<BattleManager>
{
    public bool IsInBattle { get; set; }
}
