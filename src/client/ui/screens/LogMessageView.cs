using TwinTales.Client.UI;

namespace CView;

/// <summary>The first errors of this run, for a device whose log file is out of reach.</summary>
public sealed class LogMessageView : ViewBase<LogMessageView_Binding>
{
    public override void InitData()
    {
        binding.Text_Text.Value = UIHooks.ShownLog();
        binding.Empty_SceneNode.Active = binding.Text_Text.Value == "";
    }

    public override void ReOpenView(object?[] param) => InitData();
}
