using Structs;

namespace CView;

// The team list of the team tab. The screen keeps the cells itself, by the instance id of the list's node that
// shows them: the list hands a scrolled-out node back for another row, and its cell is filled again.
public sealed partial class MainView
{
    private readonly List<TeamMemberInfo?> mListTeamPlayer = [];
    private readonly Dictionary<int, MainViewTeamPlayerSubView> mDicTeamPlayerSubView = [];

    /// <summary>The members by name, leader first, and a last row that invites one more while there is room.</summary>
    private void RefreshTeamPlayerList()
    {
        mListTeamPlayer.Clear();
        mListTeamPlayer.AddRange(TeamManager.Instance.GetSortedAllTeamMemberList());
        if (mListTeamPlayer.Count < MainViewTeamSubView.m_maxTeamMemberCount)
            mListTeamPlayer.Add(null);
        var list = binding.TeamLoopListView_ListView;
        SceneNode? Getter(int index) => OnGetTeamPlayerItem(list, index);
        if (!list.IsInitialized)
        {
            list.Initialize(mListTeamPlayer.Count, Getter);
            return;
        }
        list.Provider = Getter;
        list.SetCount(0);
        list.SetCount(mListTeamPlayer.Count);
    }

    private SceneNode? OnGetTeamPlayerItem(ListView list, int index)
    {
        if (index < 0 || index >= mListTeamPlayer.Count)
            return null;
        if (list.NewCell(nameof(MainViewTeamPlayerSubView)) is not { } node)
            return null;
        GetTeamPlayer(node).SetInfo(mListTeamPlayer[index]);
        return node;
    }

    /// <summary>The node's cell, released and taken again, or a new one kept for the node.</summary>
    private MainViewTeamPlayerSubView GetTeamPlayer(SceneNode node)
    {
        if (mDicTeamPlayerSubView.TryGetValue(node.InstanceId, out var cell))
            cell.RecoverMainViewTeamPlayerSubView();
        else
            mDicTeamPlayerSubView[node.InstanceId] = cell = new MainViewTeamPlayerSubView(this, node);
        cell.InitMainViewTeamPlayerSubView();
        return cell;
    }

    private void ReleaseTeamPlayerList()
    {
        foreach (var cell in mDicTeamPlayerSubView.Values)
            cell.RecoverMainViewTeamPlayerSubView();
        mDicTeamPlayerSubView.Clear();
        mListTeamPlayer.Clear();
    }
}
