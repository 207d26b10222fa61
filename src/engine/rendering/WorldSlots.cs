namespace TwinTales.Engine;

// The renderer draws the UI only. These hold the assets that resource handles bind to things in the world.

public sealed class VideoClip(string path) : Asset(path);

public sealed class Mesh(string path) : Asset(path);

public sealed class VideoPlayer : Component
{
    public VideoClip? Clip { get; set; }
}

public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}

public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
}
