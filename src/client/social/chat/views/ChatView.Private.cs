using System.Globalization;
using Common;
using Game;
using Structs;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

// The partners of private talk: choosing one, the recent ones, the panel to find more, and a tap on a player's
// name or head in a line.
public sealed partial class ChatView
{
    // The names of partners picked before they have said anything.
    private readonly Dictionary<ulong, string> knownNames = [];

    /// <summary>The partner's name goes with the uid, so that the header never names the one before.</summary>
    private void ChosePrivateChatPlayer(ulong playerUUID)
    {
        (m_TargetId, m_TargetName) = (playerUUID, PartnerName(playerUUID));
        Chat.AddPrivateChatPlayer(playerUUID);
        UpdateChatList(true);
    }

    private void AddPrivateChatPlayer(ulong playerUUID) => ChosePrivateChatPlayer(playerUUID);

    private void RemovePrivateChatPlayer()
    {
        Chat.RemovePrivateChatPlayer(m_TargetId);
        (m_TargetId, m_TargetName) = (0, "");
        UpdateChatList(true);
        m_FriendChatView?.RefreshChatList();
    }

    /// <summary>Has the window talk with the partner, as a tap on a player's head in a line does.</summary>
    public void SelectPrivateChatPlayer(ulong uid, string name)
    {
        CloseChatFriendSubView();
        knownNames[uid] = name;
        Chat.AddPrivateChatPlayer(uid);
        (m_TargetId, m_TargetName) = (uid, name);
        m_ChatChannelType = ChatChannelType.ChatChannelPrivate;
        UpdateChatList(true);
    }

    /// <summary>
    /// A tap on another player's head opens the window again on a talk with them alone; one's own head does nothing.
    /// </summary>
    public void OnHeadClick(PlayerBasicInfo? playerInfo)
    {
        if (
            playerInfo is null
            || playerInfo.Uid == 0
            || playerInfo.Uid == RoleManager.Instance.PlayerData?.GeneralInfo?.Uid
        )
            return;
        UIManager.Instance.CloseUI(UIInfo.ChatView);
        UIManager.Instance.OpenUI(UIInfo.ChatView, playerInfo.Uid, playerInfo.NickName);
    }

    /// <summary>
    /// A tap on a link of a line. Links are named by the number they stand for; a player's link starts a private talk
    /// with that player, named as the line's speaker when it is theirs.
    /// </summary>
    public void ClickLink(WC_ChatNotify message, string name, Vector2 position)
    {
        if (!ulong.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            OutLogManager.LogError("超链接错误");
            return;
        }
        var link = message.Data.FirstOrDefault(shared => shared.BasicInfo?.SharedParam == name)?.BasicInfo;
        if (link?.SharedType != ChatSharedType.ChatSharedRoleName)
            return;
        var speaker = message.SenderInfo?.Uid == id ? message.SenderInfo.NickName : PartnerName(id);
        OnHeadClick(new PlayerBasicInfo { Uid = id, NickName = speaker });
    }

    private void RefreshPrivateChatPlayerList()
    {
        Chat.RemoveNotHaveInfoPlayerCount();
        var partners = Chat.PrivateChatPlayerList;
        if (!partners.Contains(m_TargetId) && !isPrivateLayout)
            (m_TargetId, m_TargetName) = (0, "");
        var list = binding.LatelyChatPlayerList_ListView;
        if (list.IsInitialized)
        {
            list.Provider = OnGetLatelyPlayerItemByIndex;
            list.SetCount(partners.Count, resetPosition: false);
            list.Refresh();
        }
        else
            list.Initialize(partners.Count, OnGetLatelyPlayerItemByIndex);
    }

    private SceneNode? OnGetLatelyPlayerItemByIndex(int index)
    {
        var partners = Chat.PrivateChatPlayerList;
        if (index < 0 || index >= partners.Count)
            return null;
        var item = binding.LatelyChatPlayerList_ListView.NewCell(nameof(ChatViewPlayerSubView));
        if (item is null)
            return null;
        var cell = Cell(m_PlayerItemDic, item);
        cell.Show(partners[index], PartnerName(partners[index]), partners[index] == m_TargetId);
        return item;
    }

    /// <summary>The name the partner last spoke under in the talk, for the header and the partner's cell.</summary>
    public string PartnerName(ulong uid) =>
        Chat.GetChatList(ChatChannelType.ChatChannelPrivate, uid)
            .LastOrDefault(line => line.SenderInfo?.Uid == uid)
            ?.SenderInfo.NickName
        ?? knownNames.GetValueOrDefault(uid)
        ?? uid.ToString(CultureInfo.InvariantCulture);

    private void OnClickPrivateAddBtn()
    {
        binding.ChatFriendRoot_SceneNode.Active = true;
        binding.BtnPackup_SceneNode.Active = false;
        InitChatFriendSubViewUI();
        if (!m_FriendChatView!.IsActivity)
            m_FriendChatView.InitChatFriendSubView();
    }

    /// <summary>The panel is part of the window's own template: it is made the first time it is asked for.</summary>
    private void InitChatFriendSubViewUI()
    {
        if (m_FriendChatView is not null)
            return;
        m_FriendChatView = new ChatFriendSubView();
        m_FriendChatView.InitSubViewBase(this, binding.ChatFriend_SceneNode, this);
    }

    private void CloseChatFriendSubView()
    {
        binding.ChatFriendRoot_SceneNode.Active = false;
        binding.BtnPackup_SceneNode.Active = true;
        if (m_FriendChatView is { IsActivity: true })
            m_FriendChatView.RecoverChatFriendSubView();
    }
}
