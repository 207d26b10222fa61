using static CManager.TimerManager;

namespace CView;

// The content's x is 0 at level 1 and falls from there. Each pass it eases towards the target.
public sealed partial class SelectLevelView
{
    internal const int SegmentWidth = 2046;

    private const int LevelsPerSegment = 10;
    private const float LastPosX = -SegmentWidth * (maxLevel / LevelsPerSegment - 1);

    /// <summary>A pass covers one part in this many of the way that is left.</summary>
    private const float Easing = 50;

    /// <summary>How far one notch of the wheel moves the map.</summary>
    private const float WheelStep = 320;

    // How far the home, at the start, and the last level's glow reach from the middle of their segments.
    private const float StartReach = 1020;
    private const float EndReach = 1100;

    private TimerStateInfo? timer;
    private MapPictures? pictures;
    private float dragLastPosX;
    private float targetPosX;

    private float ContentX
    {
        get => binding.LevelContent_LayoutRect.AnchoredPosition.X;
        set => binding.LevelContent_LayoutRect.AnchoredPosition = new(value, 0);
    }

    public void BeginDrag(float pointerX)
    {
        dragLastPosX = pointerX;
        pictures?.IsHeld = true;
    }

    private void EndDrag() => pictures?.IsHeld = false;

    /// <summary>The next pass follows the pointer exactly, and the later ones glide on.</summary>
    public void Drag(float pointerX)
    {
        GlideBy((pointerX - dragLastPosX) * Easing);
        dragLastPosX = pointerX;
    }

    private void GlideBy(float distance) => targetPosX = ContentX + distance;

    /// <summary>Notches in one direction add up; one in the other direction turns the map round at once.</summary>
    private void OnWheel(float notches)
    {
        var wayLeft = Math.Clamp(targetPosX, LastPosX, 0) - ContentX;
        GlideBy(notches * WheelStep + (wayLeft * notches >= 0 ? wayLeft : 0));
    }

    private void JumpToNewestLevel() => ContentX = targetPosX = Save.allLevelData.Count * -204.8f + 1024;

    private void StartScrolling()
    {
        pictures = new(this, binding.Strips_SceneNode);
        JumpToNewestLevel();
        OnTimerCallBack();
        TimerManager.Instance.AddAction(this, OnTimerCallBack, 0, ref timer, loop: true, "计时器");
    }

    private void StopScrolling()
    {
        timer?.Stop(ref timer);
        (pictures, dragLastPosX, targetPosX) = (null, 0, 0);
    }

    private void OnTimerCallBack()
    {
        ContentX = Math.Clamp(ContentX + (targetPosX - ContentX) / Easing, LastPosX, 0);
        PlaceStage();

        var first = (int)-ContentX / SegmentWidth - 1;
        (currMinLevel, currMaxLevel) = (FirstLevelOf(first), FirstLevelOf(first + Containers) - 1);
        for (var container = 1; container <= Containers; container++)
            SetOffset(container, first + container - 1);
        pictures?.ShowAround(-ContentX);
    }

    /// <summary>
    /// A window narrower than a segment would cut off both ends of the road, so the stage gives way a little towards
    /// each. It also keeps the map on whole pixels, where the numbers do not tremble on their nodes.
    /// </summary>
    private void PlaceStage()
    {
        var half = Screen.Width / 2;
        var give = float.Lerp(Math.Max(StartReach - half, 0), Math.Min(half - EndReach, 0), ContentX / LastPosX);
        var shownX = MathF.Round((ContentX + give) * Screen.Scale) / Screen.Scale;
        binding.Stage_LayoutRect.AnchoredPosition = new(shownX - ContentX, 0);
    }

    private static int FirstLevelOf(int segment) => segment * LevelsPerSegment + 1;
}
