using System.Security.Cryptography;
using System.Text;
using CManager;
using Common;
using CView;
using Game;
using Google.Protobuf;
using Structs;
using TwinTales.Client.UI.Emoji;

namespace TwinTales.WindowChecks;

// What the check may ask of a peer, and what a peer prints of what it sees. Names stand for players: a peer looks a
// name up in the list of online players, as a player picks one from the team window.
internal sealed partial class Peer
{
    private static TeamManager Teams => TeamManager.Instance;
    private static ChatManager Chat => ChatManager.Instance;

    private void Do(string verb, string first, string rest)
    {
        // The loading bar of a fight that starts takes every click until it has run out.
        Until(() => !driver.View<LoadingView>().binding.root_SceneNode.Active);
        switch (verb)
        {
            case "invite":
                Teams.SendTeamInvite(Uid(first));
                break;
            case "accept":
                Accept();
                break;
            case "apply":
                Apply(first);
                break;
            case "gm":
                Chat.SendGMCommand($"{first} {rest}".Trim());
                break;
            case "transfer":
                Teams.SendTeamTransferLeader(Uid(first));
                Confirm();
                break;
            case "kick":
                Teams.SendTeamKickOutMember(Uid(first));
                Confirm();
                break;
            case "leave":
                Teams.SendTeamMemberLeave();
                Confirm();
                break;
            case "say":
                Speak(first, rest);
                break;
            case "show":
                ShowChat(first, rest);
                break;
            case "mini":
                ShowTexts("mini", driver.Find("MiniChatSubViewRoot"));
                break;
            case "private":
                ShowPrivate();
                break;
            default:
                Say($"failed {verb}: no such command");
                break;
        }
    }

    /// <summary>Takes the first invitation from the recruit view of the team window, as a player does.</summary>
    private void Accept()
    {
        // An invitation asks over the main screen as it arrives; once that question is gone, the recruit view holds it.
        driver.Wait(0.5);
        if (driver.IsOpen<OkCancelInfoUpView>())
        {
            driver.Click("Button_Ok");
            return;
        }
        driver.Open<TeamView>();
        driver.Click("RecruitInfoBtn");
        driver.WaitFor<TeamRecruitView>();
        driver.Wait(0.5);
        driver.Click(driver.Find("InviteTeamList").Tree().First(IsShownAgree));
        Until(() => !driver.IsOpen<TeamRecruitView>());
        driver.Close<TeamView>();
    }

    private static bool IsShownAgree(SceneNode node) => node.Name == "BtnAgree" && node.ActiveInScene;

    /// <summary>Applies to the team that the named player leads.</summary>
    private void Apply(string leader)
    {
        var replies = Teams.GetTeamList();
        replies.Clear();
        Teams.SendTeamList();
        Until(() => replies.Count > 0 && replies.Any(team => team.MemberList[0].Name == leader));
        Teams.SendTeamApplyJoin(replies.First(team => team.MemberList[0].Name == leader).BaseInfo.TeamId);
    }

    private void Confirm()
    {
        driver.WaitFor<OkCancelPopUpView>();
        driver.Click("BtnOk");
    }

    /// <summary>A line on a channel; a private one names its partner first.</summary>
    private void Speak(string channel, string text)
    {
        var type = Channel(channel);
        var target = 0ul;
        if (type == ChatChannelType.ChatChannelPrivate)
        {
            var words = text.Split(' ', 2);
            (target, text) = (Uid(words[0]), words[1]);
        }
        Chat.SendChatContent(type, ChatType.ChatContentText, text, target, "");
    }

    /// <summary>Opens the chat window on the channel, or on the talk with the named player, and prints its lines.</summary>
    private void ShowChat(string channel, string partner)
    {
        var type = Channel(channel);
        Chat.SetChannelType(type);
        driver.Open<ChatView>();
        if (type == ChatChannelType.ChatChannelPrivate)
            NotifyManager.Instance.Notify(CTools.EventEnum.E.CHAT_ADD_TARGET_SEND_UI, Uid(partner));
        driver.Wait(0.5);
        ShowTexts(channel, driver.Find("ChatView"));
        Say($"unread {string.Join(",", Chat.UnreadChannels.Order().Select(Name))}");
        var dots = driver.Find("ChatView").Tree().Where(node => node.Name == "RedDot" && node.ActiveInScene);
        Say($"dots {dots.Count()}");
        driver.Close<ChatView>();
    }

    /// <summary>Every chat line shown under the node, as the player reads it, and its largest letter.</summary>
    private void ShowTexts(string where, SceneNode root)
    {
        foreach (var text in root.GetAllBelow<EmojiText>().Where(text => text.IsRunning && text.Value != ""))
        {
            var glyphs = text.Glyphs.ToArray().Where(glyph => !glyph.Hidden).ToList();
            var read = string.Concat(glyphs.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));
            var largest = glyphs.Count == 0 ? 0 : glyphs.Max(glyph => glyph.Size);
            Say($"shown {where} size={largest:0} {read}");
        }
    }

    private void ShowPrivate()
    {
        foreach (var partner in Chat.PrivateChatPlayerList)
        foreach (var line in Chat.GetChatList(ChatChannelType.ChatChannelPrivate, partner))
            Say($"talk {partner} {line.SenderInfo?.NickName}: {line.Content}");
    }

    private void ShowRoster() =>
        Say($"roster {string.Join(",", Teams.GetTeamMemberInfo().Select(member => member.Name))}");

    private void ShowInvitation()
    {
        if (Teams.GetInviteList() is [.., var team])
            Say($"invitation from {team.MemberList.FirstOrDefault()?.Name}");
    }

    /// <summary>
    /// A fight as this client was told it: who stands where, and a print of its rounds, so that two clients can
    /// tell whether they play the same fight.
    /// </summary>
    private void ShowFight(WC_BattleRoundReport report)
    {
        var sides = report
            .BattleStartInfo.EntityList.OrderBy(entity => entity.Psn)
            .Select(entity => $"{entity.Psn}:{entity.UserName}");
        using var rounds = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var round in report.ReportMap.OrderBy(round => round.Key))
            rounds.AppendData(round.Value.ToByteArray());
        var print = Convert.ToHexString(rounds.GetHashAndReset())[..12];
        Say($"fight {report.BattleStartInfo.BattleData.BattleId} {string.Join(" ", sides)} rounds={print}");
        StartWatching();
    }

    private void ShowFightEnd(object round, BattleOverClientInfo? result)
    {
        TellSight();
        Say("fight played");
    }

    private void ShowLine(ChatChannelType channel)
    {
        if (Chat.AllChannelChatList is [.., var line])
            Say($"heard {Name(line.ChannelType)} {line.SenderInfo?.NickName}: {line.Content}");
    }

    /// <summary>The uid of the named player online, asked of the server afresh.</summary>
    private ulong Uid(string player)
    {
        if (Teams.GetTeamMemberInfo().FirstOrDefault(member => member.Name == player) is { } member)
            return member.Uid;
        var online = Teams.GetPlayerList();
        online.Clear();
        Teams.SendTeamOnlinePlayerList();
        Until(() => online.Any(other => other.Name == player));
        return online.First(other => other.Name == player).Uid;
    }

    private static ChatChannelType Channel(string name) =>
        name switch
        {
            "world" => ChatChannelType.ChatChannelWorld,
            "team" => ChatChannelType.ChatChannelTeam,
            "private" => ChatChannelType.ChatChannelPrivate,
            _ => throw new InvalidOperationException($"no channel {name}"),
        };

    private static string Name(ChatChannelType channel) =>
        channel switch
        {
            ChatChannelType.ChatChannelWorld => "world",
            ChatChannelType.ChatChannelTeam => "team",
            ChatChannelType.ChatChannelPrivate => "private",
            ChatChannelType.ChatChannelSystem => "system",
            _ => channel.ToString(),
        };
}
