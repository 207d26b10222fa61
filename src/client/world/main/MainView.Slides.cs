namespace CView;

// The top bar and the task panel slide off the screen as far as their own buttons, which turn to point back.
public sealed partial class MainView
{
    private static readonly Vector3 TopShown = new(-22, -6, 0);
    private static readonly Vector3 TopHidden = new(-800, -6, 0);
    private static readonly Vector3 TaskShown = new(0, 1, 0);
    private static readonly Vector3 TaskHidden = new(440, 1, 0);
    private const float SlideTime = 1;

    // Both shown after every opening.
    private bool TopImageState = true;
    private bool taskHideState = true;

    private void RegiestBtnEvent()
    {
        AddClick(binding.HideBtn_SceneNode, OnHideBtnClick);
        AddClick(binding.BtnHideTask_Image.Node, OnBtnHideTaskClick);
    }

    private void ResetSlides()
    {
        (TopImageState, taskHideState) = (true, true);
        Slide(binding.Top_SceneNode, TopShown, binding.HideBtn_SceneNode, 0, seconds: 0);
        HideTask(true, seconds: 0);
    }

    private void OnHideBtnClick()
    {
        var was = TopImageState;
        TopImageState = !was;
        Slide(binding.Top_SceneNode, was ? TopHidden : TopShown, binding.HideBtn_SceneNode, was ? 180 : 0, SlideTime);
    }

    private void OnBtnHideTaskClick()
    {
        var was = taskHideState;
        taskHideState = !was;
        HideTask(!was);
    }

    /// <param name="show">True brings the panel in, false sends it off to the right.</param>
    private void HideTask(bool show, float seconds = SlideTime) =>
        Slide(
            binding.TargetRoot_LayoutRect.Node,
            show ? TaskShown : TaskHidden,
            binding.BtnHideTask_Image.Node,
            show ? 180 : 0,
            seconds
        );

    private static void Slide(SceneNode panel, Vector3 to, SceneNode button, float turn, float seconds)
    {
        Tween.Stop(panel);
        button.LocalEulerAngles = new(0, 0, turn);
        if (seconds <= 0)
            panel.LocalPosition = to;
        else
            Tween.MoveLocal(panel, to, seconds);
    }
}
