namespace TwinTales.Engine;

// These hold the assets that resource handles bind to things in the world.

public sealed class VideoClip(string path) : Asset(path)
{
    static VideoClip() =>
        Resources.Register(static file => ContentFiles.Locate(file + ".mp4") is null ? null : new VideoClip(file));
}

public sealed class VideoPlayer : Component
{
    public VideoClip? Clip { get; set; }
}

/// <summary>Holds a mesh for a <see cref="MeshRenderer"/> on the same node that has none of its own.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}

public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
}
