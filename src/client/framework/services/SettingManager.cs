namespace CManager;

public sealed class SettingManager : Singleton<SettingManager>;

/// <summary>The state of one setting.</summary>
public sealed class SetInfo
{
    public bool Switch { get; set; }
    public int SliderValue { get; set; }
}
