/*
 * Renders preview stills of models onto a Skia canvas. An Actor turns a parsed model, a clip name,
 * a time and a placement into world-space faces, which a Painter draws through a View. For a
 * single figure, Read gives the model, Portrait can frame it and Figure draws it; Scene draws a
 * whole stage with a view, light and actors from its caller. Both drawing paths lay backdrop
 * first, then shadows, then figures, then sparkles, so changing the order of calls changes what
 * covers what.
 */
using SharpGLTF.Schema2;

namespace TwinTales.Content.Models;

/// <summary>A read file, posed at one moment of a clip and placed somewhere.</summary>
internal sealed record Actor(ModelRoot Model, string? Clip, float Time, Matrix4x4 Place)
{
    /// <summary>
    /// A null clip, or a name no animation in the model bears, gives null, and the model then
    /// stands in its rest pose. If several animations share the name, the first is taken.
    /// </summary>
    public Animation? Animation => Clip is null ? null : Model.LogicalAnimations.FirstOrDefault(a => a.Name == Clip);

    /// <summary>
    /// Triangles.Of applies the node transforms at Time first and Place comes after, so Place moves
    /// the posed figure as one body.
    /// </summary>
    public IEnumerable<Face> Faces(Func<Node, bool>? include = null) =>
        Triangles.Of(Model, Animation, Time, include).Select(face => Moved(face, Place));

    private static Face Moved(Face face, Matrix4x4 place)
    {
        var normals = MeshData.NormalMatrix(place);
        Corner Move(Corner c) =>
            c with
            {
                Position = Vector3.Transform(c.Position, place),
                Normal = Vector3.Normalize(Vector3.TransformNormal(c.Normal, normals)),
            };
        return face with { A = Move(face.A), B = Move(face.B), C = Move(face.C) };
    }
}

/// <summary>Paints stills: a figure on a plain ground with its shadow, or a whole scene through a camera.</summary>
internal static class Stills
{
    /// <summary>
    /// Points towards the light. Its z has the same sign as Portrait's eye offset and its x the
    /// opposite one, so the front is lit from across the camera.
    /// </summary>
    public static readonly Vector3 SunFromFront = Vector3.Normalize(new(-0.5f, 0.8f, 0.6f));

    /// <summary>
    /// Goes through the written GLB bytes, so a preview shows what the file holds and not just what
    /// the ModelFile holds in memory.
    /// </summary>
    public static ModelRoot Read(ModelFile file) => ModelRoot.ParseGLB(GlbWriter.Write(file));

    /// <summary>A camera three-quarters in front of a figure that fits it in the picture.</summary>
    public static View Portrait(ModelRoot model, int width, int height)
    {
        var points = Triangles
            .Of(model, null, 0)
            .SelectMany(face => new[] { face.A, face.B, face.C })
            .Select(c => c.Position)
            .ToList();
        var top = points.Count == 0 ? 1 : points.Max(p => p.Y);
        // Capped at 0, so a figure that floats is still framed together with the ground under it.
        var bottom = points.Count == 0 ? 0 : Math.Min(0, points.Min(p => p.Y));
        var reach = points.Count == 0 ? 0.5f : points.Max(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)));
        // Half the height the picture covers at the target. A model without triangles has top 1,
        // bottom 0 and reach 0.5, which gives 0.5 * 1.45 + 0.1 = 0.825.
        var radius = MathF.Max((top - bottom) / 2, reach) * 1.45f + 0.1f;
        var target = new Vector3(0, (top + bottom) / 2 + radius * 0.12f, 0);
        // The 14 is half of the 28 degree field of view passed below, so the two must change
        // together. A radius of 0.825 puts the eye about 3.3 units away.
        var eye = target + Vector3.Normalize(new(0.45f, 0.3f, 1)) * (radius / MathF.Tan(Shapes.Radians(14)));
        return new(eye, target, 28, width, height);
    }

    public static void Figure(SKCanvas canvas, View view, Actor actor, float shadow)
    {
        using (
            var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(0, view.Height),
                    [new SKColor(0xFFFBEFD8), new SKColor(0xFFF2DDBA)],
                    SKShaderTileMode.Clamp
                ),
            }
        )
            canvas.DrawRect(0, 0, view.Width, view.Height, paint);
        Shadow(canvas, view, Vector3.Transform(Vector3.Zero, actor.Place), shadow);
        new Painter(view, SunFromFront).Draw(canvas, actor.Faces());
        Sparkles.Draw(canvas, view, actor.Model, actor.Time, actor.Place);
    }

    /// <summary>The soft round shadow the game lays under a node with a shadow extra.</summary>
    public static void Shadow(SKCanvas canvas, View view, Vector3 foot, float radius)
    {
        var rim = Enumerable
            .Range(0, 24)
            .Select(i =>
                view.Project(
                    foot + new Vector3(MathF.Cos(MathF.Tau * i / 24), 0.01f, MathF.Sin(MathF.Tau * i / 24)) * radius
                )
            )
            .ToArray();
        // A single rim point nearer than View.Near drops the whole shadow, because the polygon
        // needs all 24.
        if (rim.Any(p => p is null) || view.Project(foot) is not { } centre)
            return;
        using var path = TwinTales.Content.Shapes.Polygon([.. rim.Select(p => p!.Value.Point)]);
        // Seen at a slant the circle is flattened, so the gradient runs to the farthest rim point
        // and is fully clear only there.
        var reach = rim.Max(p => SKPoint.Distance(p!.Value.Point, centre.Point));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                centre.Point,
                reach,
                [new SKColor(0x55402430), new SKColor(0x00402430)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A scene with figures in it: the sky layer first, as its own camera draws it, then the rest.</summary>
    public static void Scene(
        SKCanvas canvas,
        View view,
        Vector3 toLight,
        ModelRoot scene,
        IReadOnlyList<(Actor Actor, float Shadow)> actors,
        IReadOnlyList<Actor> effects
    )
    {
        canvas.Clear(new SKColor(0xFF9FD3F2));
        var painter = new Painter(view, toLight);
        painter.Draw(canvas, new Actor(scene, null, 0, Matrix4x4.Identity).Faces(OnSky));
        painter.Draw(canvas, new Actor(scene, null, 0, Matrix4x4.Identity).Faces(node => !OnSky(node)));
        foreach (var (actor, shadow) in actors)
            Shadow(canvas, view, Vector3.Transform(Vector3.Zero, actor.Place), shadow);
        // Figures and effects share one call, so the painter gets their faces as one set. Effects
        // get no ground shadow, since the loop above covers actors alone.
        painter.Draw(canvas, actors.SelectMany(a => a.Actor.Faces()).Concat(effects.SelectMany(e => e.Faces())));
        foreach (var effect in effects)
            Sparkles.Draw(canvas, view, effect.Model, effect.Time, effect.Place);
    }

    /// <summary>
    /// Looks at the node's own extras and not its parents', which is why Sky.Build marks each
    /// descendant. A node without a layer yields null, which differs from Sky.Layer, and so falls
    /// to the second pass.
    /// </summary>
    private static bool OnSky(Node node) =>
        (node.Extras as System.Text.Json.Nodes.JsonObject)?["layer"]?.GetValue<int>() == Sky.Layer;
}
