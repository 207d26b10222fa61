using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

// The tabs of the left panel and the function column that folds away to the right.
public sealed partial class MainView
{
    private const int RIGHTBOTTOMSTARTPOS = 0;
    private const int RIGHTBOTTOMENDPOS = 600;
    private const float RIGHTBOTTOMMOVETIME = 1.0f;

    private static readonly Color RightShowColor = new(58 / 255f, 55 / 255f, 53 / 255f, 1);

    // Open at first, and as it was left afterwards.
    private bool isOpenBtns = true;

    private void OnTaskTab(bool on)
    {
        if (on)
            SetTaskOrTeam(true);
    }

    private void OnTeamTab(bool on)
    {
        if (on)
            SetTaskOrTeam(false);
    }

    private void SetTaskOrTeam(bool isTask)
    {
        binding.TaskScrollView_SceneNode.Active = isTask;
        binding.TeamMoveRoot_SceneNode.Active = !isTask;
        // The chosen tab's caption is dark on its light face; the other is white on its coloured one.
        binding.TaskName_Text.Color = isTask ? RightShowColor : Color.White;
        binding.TeamName_Text.Color = isTask ? Color.White : RightShowColor;
    }

    private void SetIsOpenBottomRight(bool open)
    {
        isOpenBtns = open;
        binding.CutBtnIamge_Image.Node.LocalEulerAngles = new(0, 0, open ? 45 : 0);
        var column = binding.RightBottomBtns_SceneNode;
        Tween.Stop(column);
        var start = column.LocalPosition;
        var x = open ? RIGHTBOTTOMSTARTPOS : RIGHTBOTTOMENDPOS;
        var seconds = RIGHTBOTTOMMOVETIME * Math.Abs(x - start.X) / RIGHTBOTTOMENDPOS;
        Tween.MoveLocal(column, start with { X = x }, seconds);
    }
}
