using System.Globalization;
using Structs;
using static Common.CoreCommonEnum;

namespace CView;

/// <summary>
/// The team panel: five seats, filled leader first from the seat named 5 on the left, that fold away to the left and
/// come back. The seats arrive one by one, in whatever order their loads finish; each arrival shows the team as it
/// stands.
/// </summary>
public sealed class MainViewTeamSubView : SubViewBase<MainViewTeamSubView_Binding, MainView>
{
    public const int m_maxTeamMemberCount = 5;
    private const float FoldTime = 1;

    // By seat, the seat named 5 first.
    private readonly SortedList<int, MainViewTeamMemberSubView> m_teamMemberHeadIconList = new(
        Comparer<int>.Create((a, b) => b.CompareTo(a))
    );
    private bool m_bIsSpreadActive;
    private float m_moveOffsetX;

    public override void RegistUIEvent() => AddClick(binding.SpreadImage_Image.Node, OnSpreadImageClicked);

    public override void InitData() => InitMainViewTeamSubView();

    public void InitMainViewTeamSubView()
    {
        InitialBaseParam();
        InitialBaseUI();
    }

    private void InitialBaseParam()
    {
        m_bIsSpreadActive = false;
        m_teamMemberHeadIconList.Clear();
        m_moveOffsetX = binding.TeamInfoPanel_relink1_LayoutRect.Size.X;
    }

    /// <summary>The seats, each loaded into the child of the panel named by its number.</summary>
    private void InitialBaseUI()
    {
        for (var n = m_maxTeamMemberCount; n >= 1; n--)
        {
            var number = n;
            if (binding.TeamInfoPanel_SceneNode.Find(n.ToString(CultureInfo.InvariantCulture)) is not { } seat)
                continue;
            rootView.UILoadSource<ResSceneNodeExpand>(
                SourceEnum.GetString(SourceEnum.E.MAINVIEW_TEAMMEMBER_SUBVIEW),
                LoadType.TEMPLATE,
                (handle, _) => SpawnTeamMemberInfo(handle, seat, number)
            );
        }
    }

    public override void ResetData() => RecoverMainViewTeamSubView();

    public void RecoverMainViewTeamSubView()
    {
        foreach (var cell in m_teamMemberHeadIconList.Values)
            cell.RecoverSubView();
        m_teamMemberHeadIconList.Clear();
    }

    /// <summary>The team as it stands now, in the seats loaded so far.</summary>
    public void RefreshTeamInfo() => ResetTeamListDisplayState();

    public void InitialTeamListDisplay() => ResetTeamListDisplayState();

    private void SpawnTeamMemberInfo(ResSceneNodeExpand handle, SceneNode seat, int number)
    {
        if (!IsActivity || handle.GetInstanceResSceneNode(rootView) is not { } node)
            return;
        node.SetParent(seat);
        (node.LocalScale, node.LocalPosition) = (Vector3.One, Vector3.Zero);
        node.Active = true;
        var cell = new MainViewTeamMemberSubView();
        cell.InitSubViewBase(parentView, node, rootView);
        cell.InitSubView();
        m_teamMemberHeadIconList[number] = cell;
        InitialTeamListDisplay();
    }

    /// <summary>Member i in the i-th seat from the left; the others stand empty.</summary>
    public void ResetTeamListDisplayState()
    {
        var members = TeamManager.Instance.GetTeamMemberInfo();
        foreach (var (number, cell) in m_teamMemberHeadIconList)
        {
            var i = m_maxTeamMemberCount - number;
            cell.SetOccupyPosition(i < members.Count ? members[i] : null);
        }
    }

    private void OnSpreadImageClicked()
    {
        m_bIsSpreadActive = !m_bIsSpreadActive;
        var folded = m_bIsSpreadActive;
        var move = binding.MoveNode_SceneNode;
        Tween.Stop(move);
        Tween.MoveLocal(move, new Vector3(folded ? -m_moveOffsetX : 0, 0, 0), FoldTime);
        // The arrow points the way the seats will go.
        binding.SpreadImage_Image.Node.LocalEulerAngles = new(0, 0, folded ? 180 : 0);
    }
}

/// <summary>A seat of the team panel. A tap on a member opens what can be done with them.</summary>
public sealed class MainViewTeamMemberSubView : SubViewBase<MainViewTeamMemberSubView_Binding, MainView>
{
    private TeamMemberInfo? m_teamMemberInfo;
    private string? shownHead;

    public override void RegistUIEvent() => InitialBaseUI();

    public override void InitData() => InitMainViewTeamMemberSubView();

    public override void ResetData() => RecoverMainViewTeamMemberSubView();

    /// <summary>An empty seat; its tap comes with the cell's other events.</summary>
    public void InitMainViewTeamMemberSubView() => InitialBaseParam();

    public void RecoverMainViewTeamMemberSubView() => InitialBaseParam();

    private void InitialBaseParam() => m_teamMemberInfo = null;

    private void InitialBaseUI() => AddClick(binding.PlayerIcon_Image.Node, OnPlayerIconClicked);

    public void SetOccupyPosition(TeamMemberInfo? member)
    {
        m_teamMemberInfo = member;
        RefreshUIDisplay();
    }

    private void RefreshUIDisplay()
    {
        var member = m_teamMemberInfo;
        binding.EmptyPosition_SceneNode.Active = member is null;
        binding.OccupyPosition_SceneNode.Active = member is not null;
        if (member is null)
            return;
        binding.LeaderSign_SceneNode.Active = TeamManager.Instance.GetIsTeamLeader(member.Uid);
        binding.PlayerLevel_Text.Value = "LV." + member.Level.ToString(CultureInfo.InvariantCulture);
        TeamHeads.Show(rootView, binding.PlayerJobIcon_Image, member, ref shownHead);
    }

    private void OnPlayerIconClicked()
    {
        if (m_teamMemberInfo is { } member)
            parentView.OnMainViewClickPlayerHeadIconCallback(member, binding.PlayerIcon_Image.Node.Position);
    }
}
