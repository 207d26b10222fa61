using Structs;

namespace CManager;

/// <summary>
/// The client's copy of the player's team and of the team lists that the server hands out. The team screens and the
/// battle hold no team state of their own: they hear the view events and read it here.
/// </summary>
public sealed partial class TeamManager : Singleton<TeamManager>
{
    private readonly List<TeamSimpleInfo> teamList = [];
    private readonly List<TeamMemberInfo> playerList = [];
    private readonly List<TeamSimpleInfo> inviteList = [];
    private readonly List<TeamMemberInfo> applyList = [];
    private readonly HashSet<ulong> invitedHash = [];
    private readonly List<EventData> eventList = [];
    private GameNetworkManager? networkManager;
    private TeamInfo? myTeam;

    /// <summary>The same record as <see cref="GetMyTeam"/>, but kept over a reset until the next team arrives.</summary>
    public TeamInfo? Team { get; set; }

    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    public override void RecoverManager()
    {
        ResetData();
        base.RecoverManager();
    }

    public override void InitData()
    {
        networkManager = GameNetworkManager.Instance;
        RegistEvent();
    }

    public override void ResetData()
    {
        RemoveEvent();
        networkManager = null;
        myTeam = null;
        teamList.Clear();
        playerList.Clear();
        inviteList.Clear();
        applyList.Clear();
        invitedHash.Clear();
        eventList.Clear();
    }

    public TeamInfo? GetMyTeam() => myTeam;

    public List<TeamSimpleInfo> GetTeamList() => teamList;

    public List<TeamMemberInfo> GetPlayerList() => playerList;

    public List<TeamSimpleInfo> GetInviteList() => inviteList;

    public List<TeamMemberInfo> GetApplyList() => applyList;

    public List<EventData> GetEventList() => eventList;

    public bool GetIsPlayerHaveTeam() => myTeam is not null;

    public bool IsTeamLeader(ulong uid) => myTeam?.BaseInfo is { } info && info.LeaderUid == uid;

    public bool GetIsTeamLeader(ulong targetUid) => IsTeamLeader(targetUid);

    /// <summary>Never stored: it follows the leader's uid and the player's own at every question.</summary>
    public bool GetIsTeamLeader() => MyUid() is { } uid && IsTeamLeader(uid);

    public bool GetIsAuthorizeMove() => GetIsTeamLeader();

    public bool GetIsActiveMove() => GetIsTeamLeader();

    public bool CheakInvited(ulong uid) => invitedHash.Contains(uid);

    public ulong GetMyTeamID() => myTeam?.BaseInfo?.TeamId ?? 0;

    /// <summary>A new list, leader first.</summary>
    public List<TeamMemberInfo> GetTeamMemberInfo() => myTeam is null ? [] : [.. myTeam.MemberList];

    /// <summary>The members' uids in roster order, leader first.</summary>
    public List<ulong> GetSortedNormalMoveStatusTeamMemberUidList() =>
        myTeam is null ? [] : [.. myTeam.MemberList.Select(member => member.Uid)];

    /// <summary>Every member, leader first, for the main screen's team panel (which adds a row for the add button).</summary>
    public List<TeamMemberInfo> GetSortedAllTeamMemberList() => GetTeamMemberInfo();

    private static ulong? MyUid() => RoleManager.Instance.PlayerData?.GeneralInfo?.Uid;

    /// <summary>The first member with the uid, or null; nothing without a team.</summary>
    private TeamMemberInfo? FindMember(ulong uid) => myTeam?.MemberList.FirstOrDefault(member => member.Uid == uid);
}
