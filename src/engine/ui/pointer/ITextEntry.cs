namespace TwinTales.Engine;

/// <summary>What takes the keyboard's text while it has the focus.</summary>
internal interface ITextEntry
{
    SceneNode Node { get; }

    void Blur();

    void Insert(string typed);

    void Compose(string pending);

    void Edit(EditKey key);
}
