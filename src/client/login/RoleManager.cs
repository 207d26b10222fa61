using Structs;

/// <summary>The player who is logged in.</summary>
public sealed class RoleManager : Singleton<RoleManager>
{
    /// <summary>Null until the server has sent it.</summary>
    public PlayerData? PlayerData { get; set; }
}
