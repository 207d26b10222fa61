using Structs;
using TwinTales.Server.Data;
using TwinTales.Server.Net;

namespace TwinTales.Server.World;

/// <summary>A role in play: its stored record, the connection that plays it and its team.</summary>
public sealed class Player(RoleRecord role, Session session)
{
    public RoleRecord Role { get; } = role;
    public Session Session { get; } = session;
    public ulong Uid => Role.Uid;
    public uint ServerId => Role.ServerId;

    /// <summary>Never null while the player is online: a player alone has a team of one.</summary>
    public Team Team { get; internal set; } = null!;

    public void Send(int op, Google.Protobuf.IMessage message) => Session.Send(op, message);

    public TeamMemberInfo MemberInfo() =>
        new()
        {
            Uid = Uid,
            Name = Role.Name,
            ConfigId = Role.ConfigId,
            Level = Role.Level,
            Job = (uint)Role.Job,
            IsOnline = !Session.IsClosed,
            Post = Team?.LeaderUid == Uid ? Common.eTeamMemberPost.TeamMemberPostLeader : default,
            Avatar = Role.Avatar.Clone(),
        };

    public PlayerBasicInfo BasicInfo() =>
        new()
        {
            Uid = Uid,
            ServerId = ServerId,
            RoleId = Role.ConfigId,
            Avatar = Role.Avatar.Clone(),
            NickName = Role.Name,
            Level = Role.Level,
            Exp = (uint)Math.Min(Role.Exp, uint.MaxValue),
            JobType = (Common.JobType)Role.Job,
            CreateTime = Role.Created,
            LastLoginTime = Role.LastLogin,
            TeamId = Team?.Id ?? 0,
            LastLogoutTime = Role.LastLogout,
        };
}
