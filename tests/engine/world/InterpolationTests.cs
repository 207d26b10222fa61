using SkiaSharp;
using TwinTales.Testing;

namespace TwinTales.Engine.Tests;

/// <summary>
/// A mesh whose corners differ in colour or in normal within a triangle is shaded across it, though the renderer takes
/// both from one corner where every triangle's corners agree.
/// </summary>
public sealed class InterpolationTests : EngineFixture
{
    [Theory]
    [InlineData("colour", WorldShading.Unlit)]
    [InlineData("normal", WorldShading.Toon)]
    [InlineData("normal", WorldShading.Lit)]
    public void A_square_whose_sides_differ_is_shaded_from_one_side_to_the_other(string differs, WorldShading shading)
    {
        Screen.Resize(640, 360);
        var eye = new SceneNode("Eye").Add(new Camera { BackgroundColor = Color.White, FieldOfView = 40 });
        eye.Node.Position = new(0, 0, -10);
        // The sun shines along +z, onto the faces that look back at the eye.
        new SceneNode("Sun").Add(new Light());
        // The left corners of one colour and facing the light; the right ones of another, or facing away from it.
        var isColour = differs == "colour";
        MeshVertex Corner(float x, float y) =>
            new(
                new(x, y, 0),
                isColour || x < 0 ? -Vector3.UnitZ : Vector3.UnitZ,
                Vector2.Zero,
                isColour && x > 0 ? 0xffe03030u : 0xff3030e0u
            );
        var mesh = new Mesh("Square", [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
        var material = new Material { IsDoubleSided = true, WorldShading = shading };
        new SceneNode("Square").Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        Engine.Pass();

        using var picture = Photographer.Take(Engine.Loop.Draw());
        SKColor At(float x)
        {
            var point = eye.WorldToScreenPoint(new(x, 0, 0)) * Screen.Scale;
            return picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
        }
        var (left, middle, right) = (At(-0.8f), At(0), At(0.8f));
        // Taken from one corner, each triangle would show its last corner's, which lies on the right.
        Assert.True(Distance(left, right) > 60, $"{left} and {right} should differ");
        if (isColour)
            Assert.True(Distance(left, middle) > 15 && Distance(middle, right) > 15, $"{middle} should lie between");
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
