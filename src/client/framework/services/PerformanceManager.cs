using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>The device's settings and the quality tier.</summary>
public sealed class PerformanceManager : Singleton<PerformanceManager>
{
    public PERFORMANCE_TYPE CurrPerformanceType { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        CurrPerformanceType = PERFORMANCE_TYPE.HIGH;
        InitDeviceInfo();
    }

    public void ChangePerformanceType(PERFORMANCE_TYPE type)
    {
        CurrPerformanceType = type;
        ChangePerformance();
        NotifyManager.Instance.Notify(CoreEventEnum.E.PERFORMANCE_TYPE_CHANGE);
    }

    // The engine always runs 60 passes a second, focused or not, and the window opens at its own default size.
    private static void InitDeviceInfo() => Device.KeepScreenAwake();

    // The engine counts its levels from the best one down.
    private void ChangePerformance()
    {
        if (Enum.IsDefined(CurrPerformanceType))
            Device.QualityLevel = PERFORMANCE_TYPE.HIGHEST - CurrPerformanceType;
    }
}
