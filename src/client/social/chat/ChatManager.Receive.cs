using Common;
using Game;
using static CTools.EventEnum;

// Lines that the server passes on, the player's own among them: their echo starts the channel's cooldown.
public sealed partial class ChatManager
{
    public void ChatContentNotify(WC_ChatNotify packet)
    {
        if (GetChatConfig(packet.ChannelType) is not { } row || RoleManager.Instance.PlayerData is null)
            return;
        if (packet.SenderInfo is { } sender && sender.Uid == MyUid())
        {
            ChatCDDic[packet.ChannelType] = row.cd_interval;
            ChatCDTimer?.Stop(ref ChatCDTimer);
            TimerManager.Instance.AddAction(this, OnUpdateTimerCallBackChatCD, 1, ref ChatCDTimer, true, "", true);
        }
        AddChatInfo(packet.ChannelType, packet);
        foreach (var also in row.RecvTypeList ?? [])
            if (also != (int)packet.ChannelType)
                AddChatInfo((ChatChannelType)also, packet);
        AllChannelChatList.Add(packet);
        notifyManager?.Notify(E.WC_CHAT_CONTENT_NOTIFY_UI, packet.ChannelType);
        Trim(AllChannelChatList, ChatMaxCount);
    }

    /// <summary>A private line goes to the other party's talk, whichever of the two sent it.</summary>
    public void AddChatInfo(ChatChannelType channelType, WC_ChatNotify packet)
    {
        List<WC_ChatNotify> list;
        if (channelType == ChatChannelType.ChatChannelPrivate)
        {
            if (MyUid() is not { } self)
                return;
            // A private line always names its sender; one that does not has no talk to go to.
            if (packet.SenderInfo is not { } sender)
                return;
            var partner = packet.TargetUid;
            if (sender.Uid != self)
                AddPrivateChatPlayer(partner = sender.Uid);
            list = ListOf(m_PrivateChatDic, partner);
            notifyManager?.Notify(E.FRIEND_PRIVATE_CHAT_NEW, partner);
        }
        else
            list = ListOf(m_ChannelChatDic, channelType);
        list.Add(packet);
        Trim(list, ChatMaxCount);
    }

    public void AddPrivateChatPlayer(ulong playerID)
    {
        if (!PrivateChatPlayerList.Contains(playerID))
            PrivateChatPlayerList.Add(playerID);
        Trim(PrivateChatPlayerList, MAX_PRIVATE_PLAYER);
    }

    public void RemovePrivateChatPlayer(ulong player) => PrivateChatPlayerList.Remove(player);

    public void RemoveNotHaveInfoPlayerCount() { }

    public void StopCdTimer() => ChatCDTimer?.Stop(ref ChatCDTimer);

    /// <summary>Counts every channel down by a second; the first tick that finds nothing to count stops the timer.</summary>
    private void OnUpdateTimerCallBackChatCD()
    {
        var counted = false;
        foreach (var channel in Enum.GetValues<ChatChannelType>())
        {
            if (ChatCDDic.TryGetValue(channel, out var left) && left > 0)
                (ChatCDDic[channel], counted) = (left - 1, true);
        }
        if (counted)
            notifyManager?.Notify(E.CHAT_SEND_TIME_CD_UI);
        else
            StopCdTimer();
    }

    private static ulong? MyUid() => RoleManager.Instance.PlayerData?.GeneralInfo?.Uid;
}
