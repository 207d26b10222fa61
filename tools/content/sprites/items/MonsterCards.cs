using SharpGLTF.Schema2;
using TwinTales.Content.Models;

namespace TwinTales.Content.Sprites;

/// <summary>
/// The monsters' card pictures, painted from their own figures in the toon light of the battle, so that a card shows
/// the monster a player meets in the fight. Each stands in its battle stance, three-quarters in front, on the patch
/// of shadow the other item pictures stand on.
/// </summary>
internal static class MonsterCards
{
    public const int Side = 128;

    // Head and body fill the square but for a small margin; the feet come down onto the patch of shadow.
    private static readonly SKRect Frame = new(8, 6, Side - 8, Side - 11);
    private static readonly Vector3 FromSide = new(0.45f, 0.3f, 1);
    private const string Stance = "BATTLE_IDLE";
    private const float Moment = 0.4f;

    public static Sprite[] All() =>
        [
            .. ModelCatalog
                .MonsterFiles()
                .Select(file =>
                {
                    // A monster's file is named by its id, as is its picture.
                    var name = $"monster_{file.Path.Split('/')[^1]}";
                    return new Sprite(name, Side, Side, canvas => Draw(canvas, Stills.Read(file)));
                }),
        ];

    private static void Draw(SKCanvas canvas, ModelRoot model)
    {
        // Painted at the pixels the canvas will show, not scaled up from the sprite's own size.
        var density = canvas.TotalMatrix.ScaleX;
        var pixels = (int)MathF.Round(Side * density);
        var actor = new Actor(model, Stance, Moment, Matrix4x4.Identity);
        var faces = actor.Faces().ToList();
        // The outline's shell and the spot below the figure are framed with it, so a flier keeps its height.
        var points = faces
            .SelectMany(face => new[] { face.A, face.B, face.C }.Select(c => c.Position + c.Normal * face.Outline))
            .Append(Vector3.Zero)
            .ToList();
        var box = new SKRect(Frame.Left * density, Frame.Top * density, Frame.Right * density, Frame.Bottom * density);
        var view = Framing.Fit(points, FromSide, pixels, pixels, box);
        var foot = view.Project(Vector3.Zero)!.Value.Point;
        canvas.Ground(foot.X / density, foot.Y / density, 40);
        canvas.Save();
        canvas.Scale(1 / density);
        new Painter(view, Stills.SunFromFront).Draw(canvas, faces);
        Sparkles.Draw(canvas, view, model, Moment, Matrix4x4.Identity);
        canvas.Restore();
    }
}
