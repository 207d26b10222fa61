/*
 * Wires the play screen to its input and events, and decides which level is played next.
 * ReadParameters sets levelId and InitData starts the first round; retry and next start later ones
 * through the same RefreshUI, without reopening the view. An advert may come before the next
 * level, in which case OnAdFinish carries on from there. ResetData stops the timers and releases
 * the level.
 */
using System.Globalization;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>Plays rounds: five differences to find in a minute. It stays open from one level to the next.</summary>
public sealed partial class GamePlayView : ViewBase<GamePlayView_Binding>
{
    private const float NarrowAspect = 1.4f;
    private const float NarrowScale = 0.88f;
    private const float AdvertPercent = 40;
    private static readonly Vector2 NarrowBackPosition = new(-69, 80);

    private bool hasLevel;

    // An advert is showing, and the next level waits for its end.
    private bool enterAd;

    public int levelId { get; private set; }
    public bool IsLastLevel => levelId >= GamePlayManager.LevelCount;

    private static GamePlayManager Game => GamePlayManager.Instance;

    public override void RegistUIEvent()
    {
        AddClick(binding.Back_Image.Node, OnBgBtClick);
        AddClick(binding.MagnifierBt_SceneNode, OnMagnifierBtClick);
        // A click that reaches either picture is treated as a miss. Finds come from the slot nodes
        // wired in SetUpSlot.
        AddEvent(PointerEventKind.Click, binding.LeftTex_RawImage.Node, pointer => OnBgImageClick(pointer.Position));
        AddEvent(PointerEventKind.Click, binding.RightTex_RawImage.Node, pointer => OnBgImageClick(pointer.Position));
    }

    public override void RegistEvent()
    {
        Listen(EventEnum.E.ZHAOCHA_DATA_UPDATE, OnDataUpdate);
        Listen(EventEnum.E.ZHAOCHE_RETRY, OnToRetry);
        Listen(EventEnum.E.ZHAOCHA_NEXT_GAMEPLAY, OnToNextGame);
        Listen(EventEnum.E.ZHAOCHA_STOP_TO_PLAY, OnStopToPlayGame);
        Listen(EventEnum.E.AD_FINISH, OnAdFinish);
    }

    public override void InitData()
    {
        if (!hasLevel)
            return;
        // A 4:3 screen, at about 1.33, counts as narrow.
        if (Screen.Width / Screen.Height < NarrowAspect)
        {
            uiObj.LocalScale = new(NarrowScale);
            binding.Back_Image.Rect.AnchoredPosition = NarrowBackPosition;
        }
        RefreshUI();
    }

    public override void ResetData()
    {
        enterAd = false;
        ClearRound();
    }

    /// <summary>Leaves the level for the map, from a view that lies over it.</summary>
    public static void ReturnToMap(UIInfo from)
    {
        UIManager.Instance.CloseUI(UIInfo.GamePlayView);
        UIManager.Instance.OpenUI(UIInfo.SelectLevelView);
        UIManager.Instance.CloseUI(from);
    }

    protected override void ReadParameters(object?[] param)
    {
        // Exactly one value is expected. Without it InitData starts no round.
        hasLevel = param is [_];
        if (hasLevel)
            levelId = Convert.ToInt32(param[0], CultureInfo.InvariantCulture);
        else
            OutLogManager.LogError("严重错误，数据不对！");
    }

    private void OnToRetry() => RefreshUI();

    private void OnToNextGame()
    {
        if (IsLastLevel)
            return;
        // Set first, in case the advert ends inside the call.
        enterAd = Rng.Between(0f, 100f) <= AdvertPercent;
        // A draw of 25 tries an advert and one of 70 does not. If none can be shown, the level
        // starts at once, since no AD_FINISH would come to start it.
        if (!enterAd || !ADManager.Instance.ShowFullScreenVideoAd())
            StartNextLevel();
    }

    private void OnAdFinish()
    {
        // The magnifier shop's adverts raise the same event, and must not move the player on a
        // level.
        if (enterAd)
            StartNextLevel();
    }

    private void StartNextLevel()
    {
        // Cleared before the round starts, so that a repeated AD_FINISH cannot skip a level.
        enterAd = false;
        levelId++;
        RefreshUI();
    }
}
