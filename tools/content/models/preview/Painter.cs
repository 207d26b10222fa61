namespace TwinTales.Content.Models;

/// <summary>
/// Paints triangles with the toon light the game promises: two soft bands, shadows tinted plum, a brown outline from a
/// slightly swollen shell seen from behind. Opaque faces go first, then the blended ones back to front, as in the game.
/// </summary>
internal sealed class Painter(View view, Vector3 toLight)
{
    private static readonly Vector3 ShadowTint = new(0.62f, 0.6f, 0.78f);
    private static readonly Vector4 OutlineColor = Paint.Rgb(0x4A2E2A);

    private Vector3 Forward => Vector3.Normalize(view.Target - view.Eye);

    public void Draw(SKCanvas canvas, IEnumerable<Face> faces)
    {
        var shells = faces.Where(face => face.Outline > 0).Select(Shell);
        var drawn = faces
            .Concat(shells)
            .Where(face => face.TwoSided || Facing(face))
            .Select(face => (Face: face, Depth: Depth(face)))
            .OrderBy(item => item.Face.Blend)
            .ThenByDescending(item => item.Depth)
            .Select(item => item.Face)
            .ToList();
        var raster = new Raster(view.Width, view.Height);
        foreach (var face in drawn)
            Fill(raster, face);
        using var bitmap = raster.Resolve();
        using var picture = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>The outline: the surface pushed out along its normals, turned inside out, in brown.</summary>
    private static Face Shell(Face face)
    {
        Corner Out(Corner corner) => new(corner.Position + corner.Normal * face.Outline, -corner.Normal, OutlineColor);
        return face with { A = Out(face.A), B = Out(face.C), C = Out(face.B), Shading = "unlit", Outline = 0 };
    }

    private bool Facing(Face face)
    {
        var normal = Vector3.Cross(face.B.Position - face.A.Position, face.C.Position - face.A.Position);
        return Vector3.Dot(normal, view.Eye - face.A.Position) > 0;
    }

    private float Depth(Face face) =>
        Vector3.Dot((face.A.Position + face.B.Position + face.C.Position) / 3 - view.Eye, Forward);

    private void Fill(Raster raster, Face face)
    {
        var corners = Clip([face.A, face.B, face.C]);
        var projected = corners
            .Select(corner => (Spot: view.Project(corner.Position), Color: Shade(face, corner)))
            .Where(corner => corner.Spot is not null)
            .Select(corner => (corner.Spot!.Value.Point, corner.Spot!.Value.Depth, corner.Color))
            .ToArray();
        if (projected.Length != corners.Count)
            return;
        for (var i = 1; i + 1 < projected.Length; i++)
            raster.Fill([projected[0], projected[i], projected[i + 1]], face.Blend, face.Additive);
    }

    // Keeps the part of a triangle in front of the eye, so that a ground running under the camera is not lost.
    private List<Corner> Clip(Corner[] corners)
    {
        var near = View.Near * 2;
        float Ahead(Corner c) => Vector3.Dot(c.Position - view.Eye, Forward) - near;
        var kept = new List<Corner>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var (a, b) = (Ahead(here), Ahead(next));
            if (a >= 0)
                kept.Add(here);
            if (a >= 0 == b >= 0)
                continue;
            var share = a / (a - b);
            kept.Add(
                new(
                    Vector3.Lerp(here.Position, next.Position, share),
                    Vector3.Lerp(here.Normal, next.Normal, share),
                    Vector4.Lerp(here.Color, next.Color, share)
                )
            );
        }
        return kept;
    }

    private Vector4 Shade(Face face, Corner corner)
    {
        var light = Vector3.Dot(corner.Normal, toLight);
        var color = corner.Color.AsVector3();
        var shaded = face.Shading switch
        {
            "unlit" => color,
            "lit" => color * (0.55f + 0.45f * MathF.Max(0, light)),
            _ => color * Vector3.Lerp(ShadowTint, Vector3.One, Curve.Ease(Math.Clamp((light + 0.05f) / 0.25f, 0, 1))),
        };
        return new(
            Paint.ToSrgb(shaded.X),
            Paint.ToSrgb(shaded.Y),
            Paint.ToSrgb(shaded.Z),
            Math.Clamp(corner.Color.W, 0, 1)
        );
    }
}
