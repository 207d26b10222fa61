namespace TwinTales.Server.Rules;

/// <summary>Energy fills as a fighter acts and is hit; a full bar pays for the fighter's strongest skill.</summary>
internal static class Energy
{
    /// <summary>The attribute key of energy, which the skill rows name as the cost of a finishing skill.</summary>
    public const int Key = 101;
    public const int MaxKey = 102;
    public const int Max = 100;
    public const int PerAction = 25;
    public const int PerHitTaken = 10;
}
