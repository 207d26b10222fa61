namespace TwinTales.Content.Models;

/// <summary>A perspective camera in the file's own coordinates, looking from an eye at a target.</summary>
internal sealed record View(Vector3 Eye, Vector3 Target, float FieldOfView, int Width, int Height)
{
    public const float Near = 0.1f;

    public Matrix4x4 Camera => Matrix4x4.CreateLookAt(Eye, Target, Vector3.UnitY);

    public Matrix4x4 Lens =>
        Matrix4x4.CreatePerspectiveFieldOfView(Shapes.Radians(FieldOfView), Width / (float)Height, Near, 1000);

    /// <summary>A view from a camera node: it looks along its +z.</summary>
    public static View From(Matrix4x4 world, float fieldOfView, int width, int height)
    {
        var eye = world.Translation;
        var ahead = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, world));
        return new(eye, eye + ahead, fieldOfView, width, height);
    }

    /// <summary>Where a point lands on the picture, and its distance along the view; null behind the eye.</summary>
    public (SKPoint Point, float Depth)? Project(Vector3 world)
    {
        var clip = Vector4.Transform(Vector4.Transform(new Vector4(world, 1), Camera), Lens);
        if (clip.W < Near)
            return null;
        return (new(Width * (clip.X / clip.W + 1) / 2, Height * (1 - clip.Y / clip.W) / 2), clip.W);
    }
}
