/*
 * Fills the view registry with its fixed rows, which UIManager reads to find a view's template,
 * layer and mask. AddAllRows empties the pool and calls Add for each view; Add derives the name
 * and the template path from the id and passes the row on to AddValueToUIPathPool. It runs when
 * UIDefine is first used and again on a reset of the statics. The layer also decides how a view
 * shares the screen: ViewBase and UIMessage stack their views, while UIPop, UIPop2 and UITips
 * refuse a second one.
 */
using static TwinTales.Client.UI.Manager.UIDefine.MaskTransparency;

namespace TwinTales.Client.UI.Manager;

public static partial class UIDefine
{
    private static void AddAllRows()
    {
        // Drops the old row objects. Without this a reset would change them in place, and a
        // siblingIndex set since would survive, because AddValueToUIPathPool does not write it.
        uiPathPool.Clear();
        Add(UIInfo.LoginView, UIDepth.ViewBase);
        // The kind stays None, yet needMask alone brings a mask: SetMask dims for any kind but the
        // two full ones, and here no click closes the view.
        Add(UIInfo.SettingView, UIDepth.UIPop, needMask: true);
        Add(UIInfo.CreateRoleView, UIDepth.ViewBase);
        Add(UIInfo.SelectRoleView, UIDepth.ViewBase);
        Add(UIInfo.PlayerHeadView, UIDepth.ViewBase);
        Add(UIInfo.MainView, UIDepth.ViewBase, MaskTransparency.Half);
        Add(UIInfo.LoadingView, UIDepth.UIStory, MaskTransparency.Half);
        Add(UIInfo.MessageView, UIDepth.UIMessage);
        Add(UIInfo.OkCancelPopUpView, UIDepth.UITips, MaskTransparency.Half, needMask: true);
        Add(UIInfo.OkCancelInfoUpView, UIDepth.UITips, MaskTransparency.Half, needMask: true);
        Add(UIInfo.OkCancelTimerPopUpView, UIDepth.UIMessage, MaskTransparency.Half, needMask: true);
        Add(UIInfo.ServerListView, UIDepth.ViewBase, MaskTransparency.Half);
        Add(UIInfo.TeamView, UIDepth.UIPop2, MaskTransparency.Half);
        Add(UIInfo.TeamRecruitMemberView, UIDepth.UITips, MaskTransparency.Half, needMask: true);
        // The template lies in the folder of another view:
        // ResArt/UI/UIPrefab/TeamView/TeamHeadView.
        Add(UIInfo.TeamHeadView, UIDepth.UIPop, HalfCanClick, needMask: true, folder: "TeamView");
        Add(UIInfo.TeamRecruitView, UIDepth.UITips, MaskTransparency.Half, needMask: true);
        Add(UIInfo.ChatSetView, UIDepth.UIPop, MaskTransparency.Half, needMask: true);
        Add(UIInfo.ChatView, UIDepth.ViewBase, MaskTransparency.Half);
        Add(UIInfo.ChatMainMiniView, UIDepth.ViewBase, MaskTransparency.Half, folder: "ChatView");
        Add(UIInfo.ChatExpressionView, UIDepth.UIPop, MaskTransparency.Half, folder: "ChatView");
        Add(UIInfo.BagTipView, UIDepth.UITips, HalfCanClick, needMask: true, folder: "BagView");
        Add(UIInfo.MapView, UIDepth.UIPop, MaskTransparency.Half);
        Add(UIInfo.RegoinMapView, UIDepth.UIPop, MaskTransparency.Half);
        Add(UIInfo.PlayerHeadListView, UIDepth.UIPop, HalfCanClick, needMask: true);
        Add(UIInfo.SkillEditorView, UIDepth.UITips, MaskTransparency.Half);
        Add(UIInfo.PropertyDescView, UIDepth.UITips, MaskTransparency.Half);
        Add(UIInfo.MessageBigView, UIDepth.UIMessage);
        Add(UIInfo.FightResultView, UIDepth.UIPop, MaskTransparency.Half);
        Add(UIInfo.HorseRaceLampView, UIDepth.UIMessage);
        Add(UIInfo.ReConnectView, UIDepth.UIPop, MaskTransparency.Half);
        Add(UIInfo.PerformanceStateView, UIDepth.UIMessage);
        Add(UIInfo.LogMessageView, UIDepth.UIMessage, MaskTransparency.Half);
        // UIStory keeps account of its views but refuses none, so this one can open while
        // LoadingView is on the same layer. Its mask is the almost invisible one and does not
        // close it.
        Add(UIInfo.CommonSliderView, UIDepth.UIStory, Full, needMask: true);
        Add(UIInfo.ChallengeFailView, UIDepth.UIPop, HalfCanClick, needMask: true);
        Add(UIInfo.ChallengeWinView, UIDepth.UIPop, HalfCanClick, needMask: true);
        Add(UIInfo.DungeonLevelView, UIDepth.UIPop, HalfCanClick, needMask: true);
        Add(UIInfo.LevelPointItemSubView, UIDepth.UIPop, HalfCanClick, needMask: true);
        Add(UIInfo.WorldMapView, UIDepth.UIPop, HalfCanClick, needMask: true);
        Add(UIInfo.OfflineIncomeView, UIDepth.UIPop, HalfCanClick, needMask: true);
        Add(UIInfo.RewardPopView, UIDepth.ViewBase, HalfCanClick);
        Add(UIInfo.AwardView, UIDepth.UITips, MaskTransparency.Half);
        Add(UIInfo.ShowPlayerDetailsView, UIDepth.UITips, HalfCanClick, needMask: true);
        Add(UIInfo.MonsterInfoView, UIDepth.UIPop, HalfCanClick, needMask: true);
        Add(UIInfo.ProgressShowView, UIDepth.UITips, HalfCanClick, needMask: true);
        Add(UIInfo.LevelInfoTipView, UIDepth.UITips, HalfCanClick, needMask: true);
        Add(UIInfo.PetSkillTipView, UIDepth.UITips, HalfCanClick, needMask: true);
        Add(UIInfo.SelectLevelView, UIDepth.ViewBase);
        Add(UIInfo.GamePlayView, UIDepth.ViewBase);
        Add(UIInfo.IAPView, UIDepth.UIPop);
        Add(UIInfo.GamePlayFinishView, UIDepth.UIPop);
        Add(UIInfo.StopView, UIDepth.UIPop);
        Add(UIInfo.SignDailyView, UIDepth.UIPop);
    }

    /// <summary>
    /// The id's name must match the view class and the template file. Without a folder it names the
    /// folder too: LoginView gives ResArt/UI/UIPrefab/LoginView/LoginView.
    /// </summary>
    private static void Add(
        UIInfo id,
        UIDepth depth,
        MaskTransparency kind = None,
        bool needMask = false,
        string? folder = null
    ) => AddValueToUIPathPool(id, $"{id}", $"ResArt/UI/UIPrefab/{folder ?? $"{id}"}/{id}", depth, needMask, kind);
}
