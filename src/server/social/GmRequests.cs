/*
 * Carries out a parsed command on the game master's own player. Obey parses the line, logs it,
 * runs the method for its verb and sends back the text that method returns. Changes to the role or
 * team are made under hub.Teams.Gate, and level, gold and items are saved to the database before
 * it is released. A command that cannot be done comes back as ordinary text, not as an exception.
 */
using CmdId;
using Common;
using Game;
using Microsoft.Extensions.Logging;
using TwinTales.Server.Net;
using TwinTales.Server.World;

namespace TwinTales.Server.Social;

/// <summary>
/// Obeys the commands of game masters, whose right the session's requests have checked: each change is stored and
/// told as the game would tell it, and the master hears what was done in a system line.
/// </summary>
internal sealed partial class GmRequests(GameHub hub)
{
    private readonly ILogger log = hub.Logs.CreateLogger("TwinTales.Server.GameMaster");

    public void Obey(Session session, string line)
    {
        if (session.Player is not { } player)
            return;
        var command = GmCommand.Parse(line, out var error);
        if (command is null)
        {
            // Only the length of the line is logged, not what was typed.
            LogUnknown(session.Name, line.Length);
            Tell(player, error);
            return;
        }
        // Logged before the command runs, so there is an entry even when the verb's method then
        // turns it down.
        LogObeyed(session.Name, command.Verb, command.Amount, command.Item);
        // The verb's method is an argument of Tell and so runs first: the client gets the messages
        // about the change ahead of the system line.
        Tell(
            player,
            command.Verb switch
            {
                GmVerb.Level => Level(player, (uint)command.Amount),
                GmVerb.Money => Money(player, command.Amount),
                GmVerb.Items => Items(player, command.Item, (int)command.Amount),
                GmVerb.AutoJoin => AutoJoin(player, command.Amount != 0),
                _ => Fight(player),
            }
        );
    }

    private string Level(Player player, uint level)
    {
        // Beyond the experience table the rules could not level the role on.
        if (level > hub.Rules.MaxLevel)
            return $"最高等级是 {hub.Rules.MaxLevel}";
        lock (hub.Teams.Gate)
        {
            var role = player.Role;
            // Kept before the next line overwrites it, because the notice carries both the old and
            // the new level. Experience restarts at zero.
            var old = role.Level;
            (role.Level, role.Exp) = (level, 0);
            hub.Database.SaveRole(role);
            player.Send(
                (int)MessageID.WcOnLevelOrExpChanged,
                new WC_OnLevelOrExpChanged
                {
                    Ret = ErrorCode.EcNone,
                    Level = level,
                    OldLevel = old,
                }
            );
            // Built after the role has changed, so that the member info is taken from the new
            // state.
            var change = new WC_TeamMemberInfoChangeNotify
            {
                Result = ErrorCode.EcNone,
                MemberInfo = player.MemberInfo(),
            };
            foreach (var member in player.Team.Members)
                member.Send((int)MessageID.WcTeamMemberInfoChangeNotify, change);
        }
        return $"等级已改为 {level}";
    }

    private string Money(Player player, long sum)
    {
        long given;
        lock (hub.Teams.Gate)
        {
            var role = player.Role;
            // Gold stays between 0 and int.MaxValue, and given is the change that was really made:
            // with 300 gold, a sum of -500 leaves 0 and gives -300. The client and the reply are
            // told that figure, not the sum typed.
            var gold = Math.Clamp(role.Gold + sum, 0, int.MaxValue);
            given = gold - role.Gold;
            role.Gold = gold;
            hub.Database.SaveRole(role);
        }
        player.Send(
            (int)MessageID.WcOnCurrencyChanged,
            new WC_OnCurrencyChanged
            {
                Ret = ErrorCode.EcNone,
                Type = CurrencyType.Gold,
                Value = (int)given,
            }
        );
        Grants.Tell(player, [Grants.Gold(given)]);
        return $"金币 {given:+#;-#;0}，现有 {player.Role.Gold}";
    }

    private string Items(Player player, uint item, int count)
    {
        int held;
        lock (hub.Teams.Gate)
        {
            var items = player.Role.Items;
            // The addition is done in long, so it cannot wrap before it is capped at int.MaxValue.
            // An item the role does not hold yet counts as 0.
            held = items[item] = (int)Math.Min((long)items.GetValueOrDefault(item) + count, int.MaxValue);
            hub.Database.SaveRole(player.Role, [item]);
        }
        Grants.Tell(player, [Grants.Item(item, count)]);
        return $"物品 {item} +{count}，现有 {held}";
    }

    private string AutoJoin(Player player, bool on)
    {
        lock (hub.Teams.Gate)
        {
            var team = player.Team;
            if (team.LeaderUid != player.Uid)
                return "只有队长才能这样做";
            team.AutoJoin = on;
            // The client takes a team's new header only with the whole team.
            var info = new WC_TeamInfo { Result = ErrorCode.EcNone, TeamInfo = team.Info() };
            foreach (var member in team.Members)
                member.Send((int)MessageID.WcTeamInfo, info);
        }
        return on ? "队伍已开启自动加入" : "队伍已关闭自动加入";
    }

    private string Fight(Player player)
    {
        Team team;
        HuntLoop? hunt;
        // Team and hunt are read together under the lock so that they belong to each other. The
        // fight itself is started after the lock is released.
        lock (hub.Teams.Gate)
            (team, hunt) = (player.Team, player.Team.Hunt);
        if (hunt is null)
            return "队伍现在不能战斗";
        // The fight counts as the loop's own: the next one waits for it to play out.
        hub.Hunting.Fight(team, new Random(hub.Seed ^ (int)hub.Clock.GetTimestamp()), hunt);
        return "开始一场战斗";
    }

    private static void Tell(Player player, string text) =>
        player.Send((int)MessageID.WcChatNotify, ChatRequests.SystemLine(text));

    [LoggerMessage(LogLevel.Information, "Game master {Name} ran {Verb} {Amount} {Item}")]
    private partial void LogObeyed(string name, GmVerb verb, long amount, uint item);

    [LoggerMessage(LogLevel.Warning, "Game master {Name} sent a command of {Length} characters that is none")]
    private partial void LogUnknown(string name, int length);
}
