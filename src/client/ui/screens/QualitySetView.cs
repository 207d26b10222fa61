using TwinTales.Client.UI;
using static Common.CoreCommonEnum;

namespace CView;

/// <summary>Chooses the graphics tier. It has no id yet, and no close button: its row needs a mask that closes it.</summary>
public sealed class QualitySetView : ViewBase<QualitySetView_Binding>
{
    private Dictionary<PERFORMANCE_TYPE, Toggle> Toggles =>
        new()
        {
            [PERFORMANCE_TYPE.LOWEST] = binding.Lowest_Toggle,
            [PERFORMANCE_TYPE.LOW] = binding.Low_Toggle,
            [PERFORMANCE_TYPE.MEDIUM] = binding.Medium_Toggle,
            [PERFORMANCE_TYPE.HIGH] = binding.High_Toggle,
            [PERFORMANCE_TYPE.HIGHEST] = binding.Highest_Toggle,
        };

    public override void RegistUIEvent()
    {
        foreach (var (tier, toggle) in Toggles)
        {
            toggle.RemoveListeners();
            toggle.Changed += isOn =>
            {
                if (isOn)
                    PerformanceManager.Instance.ChangePerformanceType(tier);
            };
        }
    }

    public override void InitData()
    {
        Toggles.GetValueOrDefault(PerformanceManager.Instance.CurrPerformanceType, binding.Lowest_Toggle).IsOn = true;
        // Offline there is no player, and a bare "ID:" would look like a fault.
        var uid = UIHooks.PlayerUid();
        binding.ID_Text.Value = $"ID:{uid}";
        binding.ID_Text.Node.Active = uid is not null;
    }
}
