using Structs;

namespace CView;

/// <summary>Asks whether a partner goes into the fight or rests; the answer goes out as an event.</summary>
public sealed class OkCancelFightView : ViewBase<OkCancelFightView_Binding>
{
    private PartnerInfo? mPartnerInfo;

    protected override void ReadParameters(object?[] param) => TrtConventArguments(param, out mPartnerInfo);

    public override void RegistUIEvent()
    {
        AddClick(binding.BtnOk_SceneNode, () => Answer(true));
        AddClick(binding.BtnCancel_SceneNode, () => Answer(false));
    }

    public override void InitData()
    {
        var uid = mPartnerInfo?.BasicInfo?.MakeIndex ?? 0;
        var fighting = uid != 0 && BattlePlayerManager.Instance.AllBattlePlayer.ContainsKey(uid);
        var texts = LocalizationManager.Instance;
        binding.Title_Text.Value = texts.GetLocalizationStrByCode(
            fighting ? TextEnum.E.BATTLE_UI_PARTNER_FIGHT_DES : TextEnum.E.BATTLE_UI_PARTNER_REST_DES
        );
        binding.Ok_Text.Value = texts.GetLocalizationStrByCode(
            fighting ? TextEnum.E.BATTLE_UI_PARTNER_REST : TextEnum.E.BATTLE_UI_PARTNER_FIGHT
        );
    }

    // The view stays: whoever hears the answer closes it.
    private static void Answer(bool ok) => NotifyManager.Instance.Notify(EventEnum.E.Fight_View_Ok_Cancel_Partner, ok);
}
