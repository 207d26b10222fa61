using TwinTales.Client.UI.Binding;

namespace CView;

/// <summary>A cell that stands for a server: clicking it chooses that server.</summary>
public abstract class ServerChoiceSubView<TBinding> : SubViewBase<TBinding, ServerListView>
    where TBinding : UIBindingBase, new()
{
    private LoginManager.ServerData? server;

    /// <summary>The node that takes the click.</summary>
    protected abstract SceneNode ClickTarget { get; }

    public override void RegistUIEvent() =>
        AddClick(
            ClickTarget,
            () =>
            {
                if (server is not null)
                    parentView.ChooseServer(server);
            }
        );

    public sealed override void UpdateData(int index, object? data, object? param)
    {
        if (data is not LoginManager.ServerData shown)
            return;
        server = shown;
        Show(shown);
    }

    /// <summary>Writes the server into the cell.</summary>
    protected abstract void Show(LoginManager.ServerData shown);
}
