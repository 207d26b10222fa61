using static CManager.TimerManager;

namespace CView;

/// <summary>
/// The loading bar. The view stays open and unseen until SHOW_LOADING_UI asks for it. The bar knows no real progress:
/// it creeps to a random point, waits there, and runs to its end when it is dismissed.
/// </summary>
public sealed class LoadingView : ViewBase<LoadingView_Binding>
{
    // Past 100, so that the full bar is seen for a moment.
    private const float End = 120;

    private TimerStateInfo? timer;
    private float index;
    private float targetIndex;
    private float scale = 1;

    public override void RegistEvent() => Listen<bool>(EventEnum.E.SHOW_LOADING_UI, ShowView);

    public override void ResetData() => Hide();

    private void ShowView(bool isShown)
    {
        if (!isShown)
            (targetIndex, scale) = (End, 4);
        else if (!binding.root_SceneNode.Active)
            StartTimer();
    }

    private void StartTimer()
    {
        binding.root_SceneNode.Active = true;
        binding.loadingSlider_Slider.Value = 0;
        (index, targetIndex, scale) = (Rng.Between(0, 9), Rng.Between(30, 89), Rng.Between(0.1f, 0.5f));
        TimerManager.Instance.AddAction(this, UpdateSlider, 0.05f, ref timer, loop: true, flag: "loading计时器");
    }

    private void UpdateSlider()
    {
        if (index >= End)
            Hide();
        if (index >= targetIndex)
            return;
        index += scale;
        if (index > 100)
            scale = 2;
        binding.loadingSlider_Slider.Value = index / 100;
    }

    private void Hide()
    {
        binding.root_SceneNode.Active = false;
        timer?.Stop(ref timer);
    }
}
