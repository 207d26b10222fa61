namespace TwinTales.Engine;

/// <summary>A node's transform as the screen sees it: depth is dropped, so no z ever clips.</summary>
internal readonly record struct Flat(Matrix3x2 Matrix)
{
    public bool IsUpright => Matrix.M12 == 0 && Matrix.M21 == 0;

    /// <summary>Layout units become pixels at the window's scale, neither grown, shrunk, turned nor mirrored.</summary>
    public bool IsUnscaled => IsUpright && Matrix.M11 == Screen.Scale && Matrix.M22 == Screen.Scale;

    public static Flat Of(SceneNode node)
    {
        ref readonly var m = ref node.WorldMatrix;
        return new(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42));
    }

    public Vector2 Apply(Vector2 point) => Vector2.Transform(point, Matrix);

    public Vector2? Invert(Vector2 point) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(point, inverse) : null;

    public Rect Bounds(Rect area)
    {
        var across = Vector2.Abs(new Vector2(Matrix.M11, Matrix.M12) * area.Width);
        var up = Vector2.Abs(new Vector2(Matrix.M21, Matrix.M22) * area.Height);
        return new(Apply(area.Center) - (across + up) / 2, across + up);
    }
}
