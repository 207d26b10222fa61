/*
 * Draws four flat squares on a white background and looks for dark pixels along two rows of the
 * picture, one at the world's middle and one half a unit lower. Square builds the bodies, Span
 * gives the pixel columns where a square's sides fall, and Row cuts out a line of pixels. Span and
 * Row project through the camera that drew the picture, so the checks need no pixel positions
 * written by hand.
 */
using SkiaSharp;
using TwinTales.Testing;

namespace TwinTales.Engine.Tests;

/// <summary>The renderer's outlines, read back from a picture of a small world drawn with OpenGL in software.</summary>
public sealed class EdgeTests : EngineFixture
{
    /// <summary>
    /// Red and Blue each have a channel near 230, above IsDark's limit for it, so an unlit body
    /// does not pass for an outline.
    /// </summary>
    private static readonly Color Red = new(0.9f, 0.2f, 0.2f);
    private static readonly Color Blue = new(0.2f, 0.3f, 0.9f);

    [Fact]
    public void Outlined_bodies_get_a_dark_line_along_their_edges_and_nothing_else_does()
    {
        Screen.Resize(640, 360);
        var eye = new SceneNode("Eye").Add(new Camera { BackgroundColor = Color.White, FieldOfView = 40 });
        eye.Node.Position = new(0, 0, -10);
        Square("Outlined", new(-2, 0, 0), 2, Red, outline: 0.02f);
        Square("Plain", new(2, 0, 0), 2, Blue, outline: 0);
        // Nearer, blended, and wholly inside the outlined square: its edges are the glass's own, not an outline's.
        Square("Glass", new(-2, 0, -1), 0.6f, new(0.2f, 0.8f, 0.3f, 0.5f), outline: 0, isTransparent: true);
        // Nearer and outlined, over the plain square's middle: the line follows it over another body too.
        Square("Badge", new(2, -0.5f, -1), 0.6f, Red, outline: 0.02f);
        Engine.Pass();
        Engine.Screenshot("edges");

        using var picture = Photographer.Take(Engine.Loop.Draw());
        var row = Row(picture, 0);
        var (outlined, plain) = (Span(eye, new(-2, 0, 0), 2), Span(eye, new(2, 0, 0), 2));
        var glass = Span(eye, new(-2, 0, -1), 0.6f);
        var badge = Span(eye, new(2, -0.5f, -1), 0.6f);

        Assert.True(IsDark(row[outlined.Left]) && IsDark(row[outlined.Right]), "the outlined square's sides");
        Assert.Equal(Red, Nearest(row[(outlined.Left + glass.Left) / 2]));
        // Three pixels are left out inside each side for the line itself. The glass's sides lie
        // within the range, so a line around it would be found.
        Assert.DoesNotContain(
            Enumerable.Range(outlined.Left + 3, outlined.Right - outlined.Left - 6),
            x => IsDark(row[x])
        );
        // Starts four pixels outside the square to catch a line on either side of its edge. The
        // badge reaches up to y -0.2, so this row passes above it.
        Assert.DoesNotContain(Enumerable.Range(plain.Left - 4, plain.Right - plain.Left + 8), x => IsDark(row[x]));
        Assert.Equal(Blue, Nearest(row[plain.Left + 2]));

        var low = Row(picture, -0.5f);
        Assert.True(IsDark(low[badge.Left]) && IsDark(low[badge.Right]), "the badge's sides over the plain square");
        Assert.Equal(Blue, Nearest(low[(plain.Left + badge.Left) / 2]));
    }

    private static void Square(
        string name,
        Vector3 at,
        float size,
        Color color,
        float outline,
        bool isTransparent = false
    )
    {
        var half = size / 2;
        var corners = new Vector3[]
        {
            new(-half, -half, 0),
            new(-half, half, 0),
            new(half, half, 0),
            new(half, -half, 0),
        };
        var vertices = corners.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Vector2.Zero, 0xffffffff));
        var mesh = new Mesh(name, [.. vertices], [0, 1, 2, 0, 2, 3]);
        var material = new Material
        {
            Color = color,
            Outline = outline,
            IsTransparent = isTransparent,
            IsDoubleSided = true,
            WorldShading = WorldShading.Unlit,
        };
        new SceneNode(name) { Position = at }.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    // Where a square's left and right sides fall on the picture, in pixels.
    private static (int Left, int Right) Span(Camera eye, Vector3 middle, float size)
    {
        int X(float dx) => (int)MathF.Round(eye.WorldToScreenPoint(middle + new Vector3(dx, 0, 0)).X * Screen.Scale);
        return (X(-size / 2), X(size / 2));
    }

    private static SKColor[] Row(SKBitmap picture, float worldY)
    {
        var eye = Camera.AllCameras[0];
        // Screen points count up from the bottom and bitmap rows down from the top: in a picture
        // 360 high, a y of 180 is row 179.
        var y = picture.Height - 1 - (int)(eye.WorldToScreenPoint(new(0, worldY, 0)).Y * Screen.Scale);
        return [.. Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, y))];
    }

    // The outline's dark warm brown, give or take what the smoothing blends in.
    private static bool IsDark(SKColor pixel) => pixel.Red < 140 && pixel.Green < 110 && pixel.Blue < 100;

    /// <summary>
    /// The smallest sum of channel differences wins, with no limit on how far off it may be. A dark
    /// outline pixel would also come out as one of the three, so IsDark has to look for those.
    /// </summary>
    private static Color Nearest(SKColor pixel) =>
        new[] { Red, Blue, Color.White }.MinBy(color =>
            Math.Abs(color.R * 255 - pixel.Red)
            + Math.Abs(color.G * 255 - pixel.Green)
            + Math.Abs(color.B * 255 - pixel.Blue)
        );
}
