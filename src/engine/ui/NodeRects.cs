namespace TwinTales.Engine;

public static class NodeRects
{
    extension(SceneNode node)
    {
        /// <summary>The node's layout rectangle, if it is part of the UI.</summary>
        public LayoutRect? Rect => node.Layout as LayoutRect;
    }
}
