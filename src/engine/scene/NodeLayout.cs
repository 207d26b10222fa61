namespace TwinTales.Engine;

/// <summary>The layout that a node of the UI carries: it follows the node's moves and places the node when asked.</summary>
public abstract class NodeLayout : Component
{
    /// <summary>Takes the node's new position as its own.</summary>
    internal abstract void FollowNode();

    /// <summary>Places the node again, and its children after it.</summary>
    internal abstract void Refresh();
}
