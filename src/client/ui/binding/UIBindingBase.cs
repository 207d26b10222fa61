using TwinTales.Client.UI.Lists;

namespace TwinTales.Client.UI.Binding;

/// <summary>The base of the classes that are generated from templates, with a field for each bound node and kind.</summary>
public class UIBindingBase
{
    public ObjectReference.SerializableDictionary? refData { get; private set; }

    public virtual void SaveRefData(ObjectReference.SerializableDictionary table) => refData = table;

    protected SceneNode NodeOf(string key) =>
        refData?.GetValueOrDefault(key)?.gameObj
        ?? throw new KeyNotFoundException(
            $"{GetType().Name} needs the node '{key}', which its template does not bind."
        );

    protected ListView? ListOf(string key) =>
        NodeOf(key).Get<ListViewExpand>()?.ListViewInfo ?? NodeOf(key).Get<ListView>();

    protected StaggeredGridView? GridOf(string key) =>
        NodeOf(key).Get<StaggeredGridViewExpand>()?.StaggeredGridViewInfo ?? NodeOf(key).Get<StaggeredGridView>();
}
