namespace CView;

// What of the main screen lies over the battle, for the fly words that keep clear of it and whoever checks they do.
public sealed partial class MainView
{
    private readonly List<Image> panelImages = [];

    /// <summary>The screen boxes of the pictures of every panel and button that lies over the battle.</summary>
    public void Panels(List<Rect> into)
    {
        into.Clear();
        if (binding is not { } b || !IsActivity)
            return;
        // Gathered into a kept list, since the word layer asks at every pass.
        panelImages.Clear();
        b.Top_SceneNode.CollectBelow(panelImages);
        b.TargetRoot_LayoutRect.Node.CollectBelow(panelImages);
        b.MapImage_Image.Node.Parent?.CollectBelow(panelImages);
        b.ChallengeBtn_SceneNode.CollectBelow(panelImages);
        b.RightBottomBtns_SceneNode.CollectBelow(panelImages);
        b.MiniChatSubViewRoot_LayoutRect.Node.CollectBelow(panelImages);
        foreach (var image in panelImages)
        {
            if (image.IsRunning && image.Color.A > 0 && image.Node.Rect is { } rect)
                into.Add(rect.WorldBounds);
        }
    }
}
