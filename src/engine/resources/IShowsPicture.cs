namespace TwinTales.Engine;

/// <summary>A component that shows a picture, which keeps the picture loaded while its node is in a scene.</summary>
public interface IShowsPicture
{
    Texture? Picture { get; }
}
