using Common;
using Structs;

namespace TwinTales.Server.World;

/// <summary>
/// Players who hunt together. Everyone online is in exactly one, alone if need be. Members are kept leader first.
/// The fields change only under <see cref="Teams"/>' lock.
/// </summary>
public sealed class Team
{
    public const int Cap = 5;

    internal Team(ulong id, uint serverId, ulong createTime)
    {
        Id = id;
        ServerId = serverId;
        CreateTime = createTime;
    }

    public ulong Id { get; }
    public uint ServerId { get; }
    public ulong CreateTime { get; }
    public List<Player> Members { get; } = [];
    public ulong LeaderUid => Members.Count > 0 ? Members[0].Uid : 0;

    /// <summary>The area where the team stands, and its point there.</summary>
    public uint DungeonId { get; set; }
    public uint Progress { get; set; }
    public eTeamStatus Status { get; set; } = eTeamStatus.TeamStatusHook;

    /// <summary>Whether the challenge that the status names has been fought, so the next fight is a hunt again.</summary>
    internal bool ChallengeFought { get; set; }
    public bool AutoJoin { get; set; }
    public string Intro { get; set; } = "";
    public TeamExtendData Extend { get; } = new();

    /// <summary>The pacing loop of the team's fights, while it has one.</summary>
    internal HuntLoop? Hunt { get; set; }

    /// <summary>Dissolved teams have no members left and take none.</summary>
    public bool IsDissolved { get; internal set; }

    public TeamBaseInfo BaseInfo() =>
        new()
        {
            TeamId = Id,
            LeaderUid = LeaderUid,
            Intro = Intro,
            IsOnline = true,
            DungeonId = DungeonId,
            Progress = Progress,
            Status = Status,
            CreateTime = (uint)Math.Min(CreateTime, uint.MaxValue),
            AutoJoin = AutoJoin,
        };

    /// <summary>The team as its members see it.</summary>
    public TeamInfo Info()
    {
        var info = new TeamInfo { BaseInfo = BaseInfo(), TeamExtend = Extend.Clone() };
        foreach (var member in Members)
        {
            info.MemberList.Add(member.MemberInfo());
            info.MemberExtends.Add(new TeamMemberExtendData { Uid = member.Uid });
        }
        return info;
    }

    /// <summary>The team as others see it in a list.</summary>
    public TeamSimpleInfo SimpleInfo()
    {
        var info = new TeamSimpleInfo { BaseInfo = BaseInfo() };
        info.MemberList.AddRange(Members.Select(member => member.MemberInfo()));
        return info;
    }
}
