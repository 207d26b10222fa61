namespace CView;

// What of the main screen lies over the battle, for whoever checks that the fight stays in sight.
public sealed partial class MainView
{
    /// <summary>The screen boxes of the pictures of every panel and button that lies over the battle.</summary>
    public void Panels(List<Rect> into)
    {
        into.Clear();
        if (binding is not { } b)
            return;
        SceneNode?[] roots =
        [
            b.Top_SceneNode,
            b.TargetRoot_LayoutRect.Node,
            b.MapImage_Image.Node.Parent,
            b.ChallengeBtn_SceneNode,
            b.RightBottomBtns_SceneNode,
            b.MiniChatSubViewRoot_LayoutRect.Node,
        ];
        foreach (var root in roots)
        {
            foreach (var image in root?.GetAllBelow<Image>() ?? [])
            {
                if (image.IsRunning && image.Node.Rect is { } rect && image.Color.A > 0)
                    into.Add(rect.WorldBounds);
            }
        }
    }
}
