using CManager;
using CView;
using TwinTales.Client.UI.Manager;

namespace TwinTales.Testing;

public partial class GameDriver
{
    /// <summary>The slots of this round whose images have come, ascending.</summary>
    public List<int> DrawnSlots => [.. Enumerable.Range(1, 10).Where(slot => Spot(slot).Active)];

    /// <summary>Opens a level, unlocked or not, in place of the title or the map, and waits until it can be played.</summary>
    public GamePlayView OpenLevel(int level)
    {
        WaitUntil(() => !Enum.GetValues<UIDefine.UIInfo>().Any(UIManager.Instance.IsUILoading));
        UIManager.Instance.CloseAllUI();
        UIManager.Instance.OpenUI(UIDefine.UIInfo.GamePlayView, level);
        return WaitForRound();
    }

    /// <summary>Waits until the pictures of a new round have come and are at rest. An advert before it is watched.</summary>
    public GamePlayView WaitForRound()
    {
        if (Adverts.IsPlaying)
            Adverts.End();
        WaitUntil(() => !Time.Stopped);
        WaitUntil(() =>
            IsOpen<GamePlayView>()
            && View<GamePlayView>().binding is { LeftTex_RawImage.Texture: not null, Left_Animator.IsPlaying: false }
            && DrawnSlots.Count == GamePlayManager.SpotsToFind
        );
        return View<GamePlayView>();
    }

    /// <summary>The difference image of a slot, to be clicked.</summary>
    public SceneNode Spot(int slot, bool onRight = false)
    {
        var binding = View<GamePlayView>().binding;
        return (onRight ? binding.RightTex_RawImage : binding.LeftTex_RawImage).Node.Find($"{slot}/image")!;
    }

    /// <summary>Clicks the lowest drawn slots, on the two pictures in turn.</summary>
    public void FindSpots(int count = GamePlayManager.SpotsToFind)
    {
        foreach (var (turn, slot) in DrawnSlots.Take(count).Index())
            Click(Spot(slot, onRight: turn % 2 == 1));
    }

    /// <summary>Clicks the left picture where no difference is drawn, and says where.</summary>
    public Vector2 Miss()
    {
        var point = PointOfAnUndrawnSlot();
        ClickAt(point);
        return point;
    }

    public GamePlayFinishView WinRound()
    {
        FindSpots();
        return WaitFor<GamePlayFinishView>();
    }

    /// <summary>Goes on from a won round's result, through the advert if one comes.</summary>
    public GamePlayView PlayNextLevel()
    {
        // After every advert, one request finds none loaded.
        AllowError("请先加载广告");
        Click("NextBt");
        return WaitForRound();
    }

    private Vector2 PointOfAnUndrawnSlot()
    {
        var view = View<GamePlayView>();
        var slot = Enumerable.Range(1, 10).Except(DrawnSlots).First();
        var pixel = GamePlayManager.Instance.rectLevelInfo[view.levelId].vectorList[slot - 1].Center;
        var picture = view.binding.LeftTex_RawImage;
        var area = picture.Rect.Area;
        return picture.Node.ToWorld(new(area.X + pixel.X, area.Max.Y - pixel.Y, 0)).AsVector2();
    }
}
