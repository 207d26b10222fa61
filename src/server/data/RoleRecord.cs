using Structs;

namespace TwinTales.Server.Data;

/// <summary>A role as it is stored. Times are Unix seconds.</summary>
public sealed class RoleRecord
{
    public ulong Uid { get; set; }
    public required string OpenId { get; init; }
    public uint ServerId { get; init; }

    /// <summary>The row of the player table that the role was made from.</summary>
    public uint ConfigId { get; init; }
    public int Job { get; init; }
    public required string Name { get; init; }
    public required AvatarInfo Avatar { get; init; }
    public uint Level { get; set; } = 1;
    public ulong Exp { get; set; }
    public long Gold { get; set; }

    /// <summary>The furthest area passed and the point reached in it.</summary>
    public uint DungeonId { get; set; }
    public uint ProgressId { get; set; }
    public ulong Created { get; init; }
    public ulong LastLogin { get; set; }
    public ulong LastLogout { get; set; }

    /// <summary>Counts by item id.</summary>
    public Dictionary<uint, int> Items { get; init; } = [];
}
