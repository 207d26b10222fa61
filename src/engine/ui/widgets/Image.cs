namespace TwinTales.Engine;

/// <summary>Shows a sprite, nine-sliced if it has a border. Without one it draws nothing but can still be hit.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    public bool KeepAspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Leaves out the middle of a nine-sliced sprite, so that a frame costs no more than its edges.</summary>
    public bool Hollow
    {
        get;
        set => Change(ref field, value);
    }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;
    public override Texture? Picture => ShownSprite?.Texture;

    /// <summary>The sprite's border in layout units. In a rectangle too small for it, it shrinks and stays round.</summary>
    public Insets Border
    {
        get
        {
            if (ShownSprite is not { } sprite)
                return default;
            var border = sprite.Border * (1 / sprite.Density);
            var room = Vector2.Max(Rect.Size, Vector2.Zero) / Vector2.Max(border.Total, new(1e-3f));
            return border * Math.Min(1, Math.Min(border.Total.X > 0 ? room.X : 1, border.Total.Y > 0 ? room.Y : 1));
        }
    }

    public void SetNativeSize()
    {
        if (ShownSprite is { } sprite)
            Rect.Size = sprite.NativeSize;
    }

    protected override void BuildMesh(CanvasMesh mesh)
    {
        if (ShownSprite is not { } sprite)
            return;
        var area = Rect.Area;
        if (KeepAspect)
        {
            var room = area.Size / sprite.NativeSize;
            var size = sprite.NativeSize * Math.Min(room.X, room.Y);
            area = new(area.Center - size / 2, size);
        }

        var (edge, pixels, cut, sheet) = (Border, sprite.Pixels, sprite.Border, sprite.Texture.Size);
        // A sliced picture that was too narrow for its edges, such as a bar that fills, may have all nine cells later.
        if (cut != default)
            mesh.Reserve(9);
        ReadOnlySpan<float> x = [area.X, area.X + edge.Left, area.Max.X - edge.Right, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - edge.Top, area.Y + edge.Bottom, area.Y];
        ReadOnlySpan<float> u = [pixels.X, pixels.X + cut.Left, pixels.Max.X - cut.Right, pixels.Max.X];
        ReadOnlySpan<float> v = [pixels.Y, pixels.Y + cut.Top, pixels.Max.Y - cut.Bottom, pixels.Max.Y];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var quad = Engine.Rect.Between(new(x[column], y[row + 1]), new(x[column + 1], y[row]));
            if (quad.Width <= 0 || quad.Height <= 0 || (Hollow && cell == 4))
                continue;
            var uv = Engine.Rect.Between(
                new Vector2(u[column], v[row]) / sheet,
                new Vector2(u[column + 1], v[row + 1]) / sheet
            );
            mesh.AddQuad(quad, uv, Color);
        }
    }
}
