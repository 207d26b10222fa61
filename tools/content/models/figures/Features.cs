namespace TwinTales.Content.Models;

using static Palette;

/// <summary>Eyes, horns and the like that several monsters share.</summary>
internal static class Features
{
    /// <summary>A pair of eyes looking forward from <paramref name="centre"/>, each with a glint.</summary>
    public static MeshData Eyes(this MeshData mesh, Vector3 centre, float apart, float size, Vector4? color = null)
    {
        foreach (var side in new[] { 1, -1 })
        {
            var eye = centre + new Vector3(apart * side, 0, 0);
            mesh.Ball(eye, new(size * 0.75f, size, size * 0.5f), color ?? Eye)
                .Ball(eye + new Vector3(size * 0.3f, size * 0.35f, size * 0.4f), new(size * 0.28f), White);
        }
        return mesh;
    }

    public static MeshData Horns(
        this MeshData mesh,
        Vector3 root,
        float apart,
        Vector3 reach,
        float radius,
        Vector4 color
    )
    {
        foreach (var side in new[] { 1, -1 })
        {
            var from = root + new Vector3(apart * side, 0, 0);
            mesh.Cone(from, from + reach * new Vector3(side, 1, 1), radius, 0, color, 8);
        }
        return mesh;
    }

    /// <summary>A leathery wing reaching out along +x from its root, in three scallops.</summary>
    public static MeshData Wing(float span, Vector4 skin, Vector4 bone)
    {
        var wing = new MeshData(Look.Toon);
        wing.Limb(Vector3.Zero, new(span, span * 0.35f, -span * 0.1f), span * 0.035f, span * 0.02f, bone);
        for (var i = 0; i < 3; i++)
        {
            var along = span * (0.3f + 0.3f * i);
            wing.Ball(
                new(along, span * (0.12f - 0.1f * i), -span * 0.05f),
                new(span * 0.26f, span * (0.3f - 0.05f * i), span * 0.03f),
                skin
            );
        }
        return wing;
    }

    public static ModelNode Wings(this ModelNode body, Vector3 at, float span, Vector4 skin, Vector4 bone)
    {
        var left = Wing(span, skin, bone);
        var right = new MeshData(left.Look).Add(left, Matrix4x4.CreateScale(-1, 1, 1));
        Flip(right);
        body.Add(Rig.WingL, at, left);
        body.Add(Rig.WingR, at * new Vector3(-1, 1, 1), right);
        return body;
    }

    /// <summary>A mirrored copy turns inside out; turning each triangle round puts its front outside again.</summary>
    public static void Flip(MeshData mesh)
    {
        for (var i = 0; i < mesh.Indices.Count; i += 3)
            (mesh.Indices[i + 1], mesh.Indices[i + 2]) = (mesh.Indices[i + 2], mesh.Indices[i + 1]);
    }
}
