using SkiaSharp;

namespace TwinTales.Testing;

public partial class EngineDriver
{
    /// <summary>The topmost shown node whose path ends in this name or path, such as "StopView/Panel" or "PlayBt".</summary>
    public SceneNode Find(string path) => TryFind(path) ?? throw Failure($"No node '{path}' is shown.");

    /// <inheritdoc cref="Find"/>
    public static SceneNode? TryFind(string path) =>
        Scenes.Nodes.LastOrDefault(node =>
            node.ActiveInScene
            && path.EndsWith(node.Name, StringComparison.Ordinal)
            && ("/" + node.Path).EndsWith("/" + path, StringComparison.Ordinal)
        );

    /// <summary>What every shown label says.</summary>
    public static List<string> ShownTexts =>
        [.. Scenes.FindAll<Text>().Where(text => text.IsRunning).Select(text => text.Value)];

    public void WaitForText(string text) => WaitUntil(() => ShownTexts.Contains(text));

    public void Click(string path) => Click(Find(path));

    /// <summary>Clicks its middle, and fails if something else takes the pointer there.</summary>
    public void Click(SceneNode node) => ClickInOnePass(node);

    /// <summary>Clicks them in turn, as clicks arrive after the game has stalled for a moment.</summary>
    public void ClickInOnePass(params SceneNode[] nodes)
    {
        foreach (var node in nodes)
        {
            var point = node.Rect!.WorldBounds.Center;
            if (HitTest.At(point) is var hit && hit?.IsWithin(node) != true)
                throw Failure($"A click on '{node.Path}' would hit '{hit?.Path ?? "nothing"}'.");
            Input.Press(point);
            Input.Release(point);
        }
        Pass();
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Input.Press(screenPoint);
        Input.Release(screenPoint);
        Pass();
    }

    public void Drag(Vector2 from, Vector2 by, double seconds = 0.3)
    {
        Input.Press(from);
        var steps = Math.Max(1, (int)(seconds * Time.PassesPerSecond));
        for (var step = 1; step <= steps; step++)
        {
            Input.MovePointer(from + by * step / steps);
            Pass();
        }
        Input.Release(from + by);
        Pass();
    }

    /// <summary>Builds the frame, and saves it as a PNG if <see cref="Photographer.FolderVariable"/> names a folder.</summary>
    public void Screenshot(string name)
    {
        var frame = Loop.Draw();
        if (Photographer.Folder is not { } folder)
            return;
        using var picture = Photographer.Take(frame);
        using var file = File.Create(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <inheritdoc cref="InlineTemplate.Show"/>
    public SceneNode Show(string templateXml)
    {
        var node = InlineTemplate.Show(templateXml) ?? throw Failure("The template did not load.");
        Pass();
        return node;
    }
}
