using CManager;
using CView;
using TwinTales.Client.UI.Manager;

namespace TwinTales.Testing;

public partial class GameDriver
{
    /// <summary>Long enough for a pop-up to have eased in.</summary>
    private const double Settling = 0.35;

    /// <summary>The view of that class, which must be open.</summary>
    public T View<T>()
        where T : ViewBase => OpenView<T>() ?? throw Failure($"{typeof(T).Name} is not open.");

    public bool IsOpen<T>()
        where T : ViewBase => OpenView<T>() is not null;

    /// <summary>Waits until the view is open, has its pictures and has eased in.</summary>
    public T WaitFor<T>()
        where T : ViewBase => (T)WaitUntilShown(OpenView<T>);

    /// <summary>Opens a view and waits until it has its pictures and has eased in.</summary>
    public ViewBase Open(UIDefine.UIInfo id, params object?[] param)
    {
        UIManager.Instance.OpenUI(id, param);
        return WaitUntilShown(() => UIManager.Instance.GetView(id));
    }

    /// <inheritdoc cref="Open"/>
    public T Open<T>(params object?[] param)
        where T : ViewBase => (T)Open(IdOf<T>(), param);

    public void Close<T>()
        where T : ViewBase => UIManager.Instance.CloseUI(IdOf<T>());

    private UIDefine.UIInfo IdOf<T>() =>
        UIDefine.GetUIInfoValue(typeof(T).Name)?.uiInfo ?? throw Failure($"{typeof(T).Name} has no id.");

    private T? OpenView<T>()
        where T : ViewBase => UIManager.Instance.GetView(IdOf<T>()) is T { IsActivity: true } view ? view : null;

    private ViewBase WaitUntilShown(Func<ViewBase?> find)
    {
        WaitUntil(() => find() is { IsActivity: true } view && view.uiObj.LocalScale != Vector3.Zero);
        var shown = find()!;
        Wait(Settling);
        return shown;
    }
}
