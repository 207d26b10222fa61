namespace TwinTales.Engine;

/// <summary>A picture of the UI as a frame's list draws it. The UI's graphics are these.</summary>
internal interface ICanvasPicture
{
    SceneNode Node { get; }
    Color Color { get; }
    Material? Material { get; }

    /// <summary>Adds its meshes to the list.</summary>
    void Draw(DrawList list);
}

/// <summary>A picture with the alpha and clip that it inherits from the nodes above it.</summary>
internal readonly record struct PlacedPicture(ICanvasPicture Graphic, float Alpha, Rect? Clip);

/// <summary>The UI's pictures back to front, valid until the next call.</summary>
internal delegate ReadOnlySpan<PlacedPicture> PicturesInOrder();
