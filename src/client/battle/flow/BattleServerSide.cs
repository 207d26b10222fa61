using static CManager.BattleStructManager;

namespace CManager;

/// <summary>What the flow asks of the server's side of the battle, which lies above it; the battle's root fills these in.</summary>
public static class BattleServerSide
{
    /// <summary>The roster may have changed: bring the party's actors in line with the team, or start the idle battle.</summary>
    public static Action? TeamDataRefresh { get; set; }

    /// <summary>Whether every member of the team has an actor; with no one to ask, the party counts as ready.</summary>
    public static Func<bool>? IsPartyReady { get; set; }

    /// <summary>A round has been played.</summary>
    public static Action<BattleRoundStruct>? RoundPlayed { get; set; }
}
