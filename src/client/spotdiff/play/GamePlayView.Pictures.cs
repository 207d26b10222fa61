/*
 * Loads a level's picture and its drawn differences, and lays each difference over both copies of
 * the picture. LoadLevel prepares the slots and their rectangles, then asks for the sprites, whose
 * callbacks place and activate the images. The two image lists and rectData are shared with the
 * finding and magnifier code, and ReleaseLevel must empty them before the next LoadLevel. A failed
 * load or bad level data goes to OnLevelBroken.
 */
using static CManager.GamePlayManager;
using static Common.CoreCommonEnum;

namespace CView;

public sealed partial class GamePlayView
{
    private const int SlotCount = 10;
    private const string BrokenLevelToast = "关卡文件损坏，请重新安装游戏！";

    // How far the found ring stands clear of its difference.
    private const float RingMargin = 16;

    // Element k - 1 is the difference image of slot k. It is active once its slot is drawn and its sprite has come.
    private readonly List<Image> leftImageList = [];
    private readonly List<Image> rightImageList = [];

    private readonly List<ViewBaseSourceInfo?> roundLoads = [];
    private RectInfo? rectData;

    // A file of this round is missing or damaged, so it cannot be won.
    private bool isLevelBroken;

    private static SceneNode RingOf(Image image) => image.Node.Find("HeightLight")!;

    private void LoadLevel()
    {
        ShowPictures(false);
        roundLoads.Add(UILoadSource<ResTexture2DExpand>(LevelPath(levelId), LoadType.TEXTURE2D, OnLoadTexFinish));
        // The slots and rectData must be ready before any sprite is requested, because
        // OnLoadSpriteFinish looks up both by slot number.
        SetUpSlots();
        rectData = Game.LoadData(levelId);
        // Null data fails this pattern too. All ten rectangles are required although fewer slots
        // are drawn, as any number from 1 to 10 may come up.
        if (rectData is not { vectorList.Count: >= SlotCount })
        {
            OutLogManager.LogError("关卡数据错误，level:" + levelId);
            OnLevelBroken();
            return;
        }
        foreach (var slot in DrawSlots())
        {
            var path = DifferencePath(levelId, slot);
            roundLoads.Add(UILoadSource<ResSpriteExpand>(path, LoadType.SPRITE, OnLoadSpriteFinish, slot));
        }
    }

    /// <summary>Frees the round's pictures, and cancels those still on their way so that no later round gets them.</summary>
    private void ReleaseLevel()
    {
        roundLoads.ForEach(ReleaseSource);
        roundLoads.Clear();
        leftImageList.Clear();
        rightImageList.Clear();
        (rectData, isLevelBroken) = (null, false);
    }

    private void OnLevelBroken()
    {
        // Several files of one level can fail, but only the first failure shows the message.
        // ReleaseLevel clears the flag for the next round.
        if (!isLevelBroken)
            PopUpManager.Instance.ShowMessage(BrokenLevelToast);
        isLevelBroken = true;
    }

    private static IEnumerable<int> DrawSlots()
    {
        var candidates = Enumerable.Range(1, SlotCount).ToList();
        for (var drawn = 0; drawn < SpotsToFind; drawn++)
        {
            var slot = Rng.Pick(candidates);
            // Taking the slot out keeps the draws distinct: after a 4, the next pick is among the
            // other nine. SpotsToFind must therefore not exceed SlotCount.
            candidates.Remove(slot);
            yield return slot;
        }
    }

    private void SetUpSlots()
    {
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            var left = SetUpSlot(binding.LeftTex_RawImage, slot, OnLeftClick);
            var right = SetUpSlot(binding.RightTex_RawImage, slot, OnRightClick);
            // Stopping at the first gap, and adding left and right only as a pair, keeps both
            // lists equally long and element k - 1 in step with slot k.
            if (left is null || right is null)
            {
                OutLogManager.LogError($"The template of the play screen lacks the nodes of slot {slot}.");
                return;
            }
            leftImageList.Add(left);
            rightImageList.Add(right);
        }
    }

    private Image? SetUpSlot(RawImage picture, int slot, Action<int> onClick)
    {
        // The clickable node is the ring's parent, so one lookup proves that both exist.
        if (picture.Node.Find($"{slot}/image/HeightLight") is not { Parent: { } node } ring)
            return null;
        ring.Active = node.Active = false;
        AddClick(node, () => onClick(slot));
        return node.Get<Image>();
    }

    private void ShowPictures(bool isShown)
    {
        binding.LeftTex_RawImage.Color = binding.RightTex_RawImage.Color = Color.White with { A = isShown ? 1 : 0 };
        // The small images may come first, and on their own they would give the answers away.
        binding.RightTex_CanvasGroup.Alpha = isShown ? 1 : 0;
    }

    private void OnLoadTexFinish(ResTexture2DExpand handle, object[] _)
    {
        if (handle.tex is null)
        {
            OnLevelBroken();
            return;
        }
        ShowPictures(true);
        handle.SetRes(this, binding.LeftTex_RawImage);
        handle.SetRes(this, binding.RightTex_RawImage);
    }

    private void OnLoadSpriteFinish(ResSpriteExpand handle, object[] param)
    {
        if (handle.sprite is null || param is not [int slot])
        {
            OutLogManager.LogError("严重错误，数据为空");
            OnLevelBroken();
        }
        else if (rectData is null)
            OutLogManager.LogError("严重错误，数据为空rectData");
        else if (slot <= leftImageList.Count)
        {
            ShowDifference(rightImageList[slot - 1], rectData.vectorList[slot - 1], handle);
            ShowDifference(leftImageList[slot - 1], rectData.vectorList[slot - 1], handle);
        }
    }

    private void ShowDifference(Image image, Rect area, ResSpriteExpand handle)
    {
        // The parent is placed and the image fills it from its origin. The sign of Y is turned, so
        // an area at (120, 80) of 60 by 40 goes to (120, -80), and its ring becomes a square of 60
        // + 2 * 16 = 92.
        var slot = image.Node.Parent!.Rect!;
        (slot.Size, slot.AnchoredPosition) = (area.Size, new(area.X, -area.Y));
        (image.Rect.Size, image.Rect.AnchoredPosition) = (area.Size, Vector2.Zero);
        RingOf(image).Rect!.Size = new(Math.Max(area.Width, area.Height) + 2 * RingMargin);
        // FirstUnfound takes an active image as one that can be marked, so this must wait until
        // the slot has its place.
        image.Node.Active = true;
        handle.SetRes(this, image);
    }
}
