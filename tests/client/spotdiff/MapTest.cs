namespace TwinTales.Client.Tests;

/// <summary>A game at its title, and ways to look at the level map.</summary>
public abstract class MapTest : IDisposable
{
    protected const float End = -42966;

    /// <summary>Ground, below the road.</summary>
    protected static readonly Vector2 Ground = new(960, 200);

    protected readonly GameDriver game = new();

    protected SelectLevelView Map => game.View<SelectLevelView>();
    protected float X => Map.binding.LevelContent_LayoutRect.AnchoredPosition.X;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void EnterAt(int newestLevel)
    {
        GameDriver.UnlockUpTo(newestLevel);
        game.EnterMap();
    }

    protected SelectLevelViewLvSubView_Binding Level(int level) =>
        Map.Nodes.Single(node => node.level == level).binding;

    protected static bool IsWhollyShown(SceneNode node) =>
        node.ActiveInScene && new Rect(Vector2.Zero, Screen.Size).Contains(node.Rect!.WorldBounds);

    /// <summary>One drag event, from which the map glides 50 times as far.</summary>
    protected void Flick(float by) => game.Drag(Ground, new(by, 0), seconds: 0);
}
