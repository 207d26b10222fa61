using Structs;
using TwinTales.Client.Framework.Config;
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>
/// Between the server's data and the battle: the team's roster keeps the party's actors in line, and each battle report
/// becomes one start record and one merged round for the idle loop.
/// </summary>
public sealed partial class BattleServerDataBridgeManager : Singleton<BattleServerDataBridgeManager>
{
    /// <summary>The idle battle's stage; every report plays on it too, whatever map it names.</summary>
    public const int IdleStage = 10002;

    // The player's team as the team service keeps it; none while the player has none.
    private static TeamInfo? MyTeam() => TeamManager.Instance.GetMyTeam();

    private readonly List<ulong> gone = [];

    // By index: a message's list hands out a new enumerator for every walk, and the team is read at every fight's end.
    private static bool IsMember(TeamInfo team, ulong uid)
    {
        var members = team.MemberList;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].Uid == uid)
                return true;
        }
        return false;
    }

    public override void InitManager()
    {
        base.InitManager();
        RegistEvent();
    }

    public override void RecoverManager()
    {
        RemoveEvent();
        base.RecoverManager();
    }

    public override void RegistEvent()
    {
        NotifyManager.Instance.RegistNotify(EventEnum.E.WC_TEAM_INFO_UI, OnTeamDataRefresh, this);
        NotifyManager.Instance.RegistNotify<Game.WC_BattleRoundReport>(
            EventEnum.E.GC_BATTLE_ROUND_REPORT,
            OnServerSendDoRound,
            this
        );
    }

    public override void RemoveEvent()
    {
        NotifyManager.Instance.RemoveNotify(EventEnum.E.WC_TEAM_INFO_UI, OnTeamDataRefresh);
        NotifyManager.Instance.RemoveNotify<Game.WC_BattleRoundReport>(
            EventEnum.E.GC_BATTLE_ROUND_REPORT,
            OnServerSendDoRound
        );
    }

    private static ulong MainPlayerUid() =>
        TemporaryDataManager.Instance.Find<ulong>(CommonEnum.TEMPORARY_DATA_ENUM.MAIN_PLAYER_UID_TO_BATTLE);

    /// <summary>The roster changed: start the idle battle, or bring the party's actors in line with the team.</summary>
    public void OnTeamDataRefresh()
    {
        if (BattleState.Current.IsInBattle && !BattleState.Current.IsHang)
            return;
        var team = MyTeam();
        var self = MainPlayerUid();
        var players = BattlePlayerManager.Instance;
        var main = players.BattleMainPlayer;
        if (team is { MemberList.Count: > 0 } && main is not null)
        {
            // Looked up without queries: the team is read at every fight's end.
            gone.Clear();
            foreach (var actor in players.AllBattlePlayer.Values)
            {
                var uid = actor.PlayerBaseData.uid;
                if (main.PlayerIsSameSideBySelf(actor) && uid != self && !IsMember(team, uid))
                    gone.Add(uid);
            }
            foreach (var uid in gone)
                players.RemovePlayerByUid(uid);
            for (var i = 0; i < team.MemberList.Count; i++)
            {
                var member = team.MemberList[i];
                if (member.Uid != self && players.FindPlayerByUID(member.Uid) is null)
                    players.InitBattlePlayer(PartyEntity(member));
            }
            return;
        }
        // A second start while the first is loading would raise a second rig and a second actor of the player.
        if (BattleState.Current.IsInBattle)
            return;
        GenStartBattleMainPlayer();
    }

    /// <summary>The idle battle: the player alone at position 3 of the idle stage.</summary>
    public void GenStartBattleMainPlayer()
    {
        var player = new BattleCharacterData
        {
            isMainPlayer = true,
            level = 1,
            entityType = BATTLE_ENTITY_TYPE.PLAYER,
            entityState = BATTLE_ENTITY_STATE.BATTLE,
            uid = MainPlayerUid(),
            subType = CHATACTER_SUB_TYPE.CAN_CAONTROL,
            entityStage = ROUND_ACTION_STAGE.READY,
            pos = 3,
            entitySide = BATTLE_TEAM_SIDE.A,
            avatar = OwnAvatar(),
            attr = StandInAttributes(),
            isMelee = true,
        };
        var start = new BattleInitStruct
        {
            battleId = 1001,
            battleGroupId = 1001,
            battleType = BATTLE_TYPE.PVE,
            battleRound = 1,
            countDownTick = 1,
            battleSpeed = 1,
            speedLimit = 1,
            mapId = IdleStage,
            mapStation = IdleStage,
            characterList = [player],
        };
        BattleManager.Instance.StartBattle(start, true);
    }

    /// <summary>True when every member of the team has an actor.</summary>
    public bool CheckBattlePlayerIsReadyFinish()
    {
        if (MyTeam() is not { } team || team.MemberList.Count == 0)
            return true;
        return team.MemberList.All(member => BattlePlayerManager.Instance.FindPlayerByUID(member.Uid) is not null);
    }

    /// <summary>Called once a round has been played.</summary>
    public void ClientRoundPlayFinish(BattleRoundStruct? round) { }

    // The real values come with the next report.
    private static Dictionary<int, int> StandInAttributes() =>
        new()
        {
            [HpKey] = 1,
            [MaxHpKey] = 1,
            [MpKey] = 1,
            [MaxMpKey] = 1,
            [EnergyKey] = 0,
            [MaxEnergyKey] = 0,
        };

    // The player walks in the figure of their own class, as the team lists it; the first body until the team is known.
    private static BattleAvatar OwnAvatar()
    {
        var self = MainPlayerUid();
        var own = MyTeam()?.MemberList.FirstOrDefault(member => member.Uid == self)?.Avatar;
        return own is not null && TableData.GetModelConfigById((int)own.BodyUp) is not null
            ? Avatar(own)
            : new() { bodyUp = 1001 };
    }

    private static BattleCharacterData PartyEntity(TeamMemberInfo member) =>
        new()
        {
            uid = member.Uid,
            level = (int)member.Level,
            subType = CHATACTER_SUB_TYPE.NONE,
            entityType = BATTLE_ENTITY_TYPE.PLAYER,
            entityState = BATTLE_ENTITY_STATE.BATTLE,
            entitySide = BATTLE_TEAM_SIDE.A,
            entityStage = ROUND_ACTION_STAGE.READY,
            avatar = Avatar(member.Avatar),
            attr = StandInAttributes(),
            isMelee = true,
        };
}
