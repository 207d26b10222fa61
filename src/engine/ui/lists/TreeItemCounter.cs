namespace TwinTales.Engine;

/// <summary>A top item of a tree that is shown as a flat list.</summary>
/// <param name="FlatIndex">Its own row; its children follow while it is expanded.</param>
public sealed record TreeItem(int Index, int FlatIndex, int ChildCount, bool IsExpanded)
{
    public int Rows => 1 + (IsExpanded ? ChildCount : 0);

    public bool IsChild(int flatIndex) => flatIndex > FlatIndex && flatIndex < FlatIndex + Rows;

    public int ChildIndex(int flatIndex) => flatIndex - FlatIndex - 1;
}

/// <summary>Maps the rows of a list to the top items of a two-level tree and their children.</summary>
public sealed class TreeItemCounter
{
    private readonly List<TreeItem> items = [];

    /// <summary>Top items and the children of the expanded ones.</summary>
    public int TotalRows => items is [.., var last] ? last.FlatIndex + last.Rows : 0;

    public void Add(int childCount, bool expanded) => items.Add(new(items.Count, TotalRows, childCount, expanded));

    public void Clear() => items.Clear();

    public void SetExpanded(int index, bool expanded)
    {
        items[index] = items[index] with { IsExpanded = expanded };
        for (var i = index + 1; i < items.Count; i++)
            items[i] = items[i] with { FlatIndex = items[i - 1].FlatIndex + items[i - 1].Rows };
    }

    /// <summary>The top item that a row shows or is a child of.</summary>
    public TreeItem? ItemAt(int flatIndex) =>
        flatIndex < TotalRows ? items.FindLast(item => item.FlatIndex <= flatIndex) : null;
}
