/*
 * Takes pictures of an unchanged scene until the renderer copies its first pass, then compares
 * them with a drawn one, or changes that pass and looks again. The change test needs two cameras:
 * the back one draws the square on its own layer, and the front one clears depth alone and leaves
 * that layer out. The pixel at the centre therefore comes from the first pass, and Seen gives it a
 * name to compare.
 */
using SkiaSharp;
using TwinTales.Testing;

namespace TwinTales.Engine.Tests;

/// <summary>
/// The renderer copies a first pass that draws the same as before in place of drawing it: its pictures must be the ones
/// drawing gives, and a change to the pass must show in the next frame.
/// </summary>
public sealed class KeptPassTests : EngineFixture
{
    private const int BackLayer = 15;

    [Fact]
    public void A_still_battle_stage_shows_the_same_picture_when_its_sky_is_copied()
    {
        Screen.Resize(640, 360);
        BattleStage.Open(Engine);
        Engine.Pass();
        var frame = Engine.Loop.Draw();

        // The second picture keeps the sky; the third copies it.
        using var drawn = Photographer.Take(frame);
        using var keeping = Photographer.Take(frame);
        using var copied = Photographer.Take(frame);

        Assert.Equal(drawn.Bytes, keeping.Bytes);
        Assert.Equal(drawn.Bytes, copied.Bytes);
    }

    public static TheoryData<string> Changes => ["colour", "place", "view"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_the_kept_pass_shows_at_once(string change)
    {
        Screen.Resize(320, 180);
        // Depth -1 puts this camera before the front one, so that its pass is the first.
        var back = new SceneNode("Back") { Layer = BackLayer }.Add(
            new Camera
            {
                BackgroundColor = Color.White,
                CullingMask = 1 << BackLayer,
                Depth = -1,
            }
        );
        back.Node.Position = new(0, 0, -10);
        var front = new SceneNode("Front").Add(new Camera { ClearFlags = CameraClear.DepthOnly });
        front.CullingMask &= ~(1 << BackLayer);
        front.Node.Position = new(0, 0, -10);
        var material = new Material { Color = new(0.9f, 0.2f, 0.2f), WorldShading = WorldShading.Unlit };
        var square = Square(material);
        Engine.Pass();
        // Enough pictures for the first pass to be kept and copied before the change; with fewer,
        // the test would prove nothing about copying.
        for (var frame = 0; frame < 3; frame++)
            Photographer.Take(Engine.Loop.Draw()).Dispose();
        Assert.Equal("red", Seen(Photographer.Take(Engine.Loop.Draw())));

        // Moving either the square or the back eye by 30 units takes the square, which reaches 2
        // units from its middle, out of view and leaves the white background.
        if (change == "colour")
            material.Color = new(0.2f, 0.3f, 0.9f);
        else if (change == "place")
            square.Position = new(30, 0, 0);
        else
            back.Node.Position = new(30, 0, -10);
        Engine.Pass();

        Assert.Equal(change == "colour" ? "blue" : "white", Seen(Photographer.Take(Engine.Loop.Draw())));
    }

    private static SceneNode Square(Material material)
    {
        var corners = new Vector3[] { new(-2, -2, 0), new(-2, 2, 0), new(2, 2, 0), new(2, -2, 0) };
        var vertices = corners.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Vector2.Zero, 0xffffffff));
        var mesh = new Mesh("Square", [.. vertices], [0, 1, 2, 0, 2, 3]);
        var node = new SceneNode("Square") { Layer = BackLayer };
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        material.IsDoubleSided = true;
        return node;
    }

    /// <summary>
    /// Disposes of the picture it is given, so a caller must not use it afterwards. An unmatched
    /// colour comes back as its own text, which a failed check then shows.
    /// </summary>
    private static string Seen(SKBitmap picture)
    {
        using (picture)
        {
            var pixel = picture.GetPixel(picture.Width / 2, picture.Height / 2);
            return pixel switch
            {
                { Red: > 240, Green: > 240, Blue: > 240 } => "white",
                _ when pixel.Red > pixel.Blue + 100 => "red",
                _ when pixel.Blue > pixel.Red + 100 => "blue",
                _ => pixel.ToString(),
            };
        }
    }
}
