/*
 * Dress walks one ModelPart and adds to the node only what the part holds: a renderer per mesh,
 * then collider, light, camera, effects and a ground shadow. Plain data is copied into new
 * components, while particles, trail and line arrive as actions that set up a component through
 * AddFilled. The shadow becomes a child node, and its mesh and material are built once and then
 * shared.
 */
namespace TwinTales.Engine;

/// <summary>Gives a new node of a model the components that its part describes.</summary>
internal static class ModelParts
{
    /// <summary>
    /// Built when the first shadow is added; later shadows reuse the same pair, so a change to the
    /// material shows in each of them.
    /// </summary>
    private static readonly Lazy<(Mesh Mesh, Material Material)> ShadowLook = new(MakeShadow);

    public static void Dress(SceneNode node, ModelPart part)
    {
        foreach (var (mesh, material) in part.Meshes)
            node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        if (part.Collider is { } collider)
            node.Add(new BoxCollider { Center = collider.Center, Size = collider.Size });
        if (part.Light is { } light)
            node.Add(
                new Light
                {
                    Kind = light.Kind,
                    Color = light.Color,
                    Intensity = light.Intensity,
                }
            );
        if (part.Camera is { } camera)
            node.Add(
                new Camera
                {
                    FieldOfView = camera.FieldOfView,
                    NearClipPlane = camera.Near,
                    FarClipPlane = camera.Far,
                }
            );
        AddFilled(node, part.Particles);
        AddFilled(node, part.Trail);
        AddFilled(node, part.Line);
        // The value is the shadow's radius; at zero or below no child node is made.
        if (part.Shadow > 0)
            AddShadow(node, part.Shadow);
    }

    // Filled before it is added, so that it starts with its settings.
    private static void AddFilled<T>(SceneNode node, Action<T>? fill)
        where T : Component, new()
    {
        if (fill is null)
            return;
        var component = new T();
        fill(component);
        node.Add(component);
    }

    private static void AddShadow(SceneNode node, float radius)
    {
        // The disc has radius 1, so scaling x and z by the radius gives its final size: 1.5 makes
        // it 3 across. The small lift keeps it off the plane of the node's origin.
        var shadow = new SceneNode("Shadow", node)
        {
            Layer = node.Layer,
            LocalPosition = new(0, 0.015f, 0),
            LocalScale = new(radius, 1, radius),
        };
        var (mesh, material) = ShadowLook.Value;
        shadow.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                SharedMaterial = material,
                SortingOrder = -10,
            }
        );
    }

    // A disc that fades out towards its rim, lying on the ground.
    private static (Mesh, Material) MakeShadow()
    {
        const int Segments = 24;
        var vertices = new List<MeshVertex>
        {
            new(Vector3.Zero, Vector3.UnitY, Vector2.Zero, MeshVertex.Pack(new(1, 1, 1, 0.42f))),
        };
        var indices = new List<int>();
        // The centre is vertex 0 with alpha 0.42, the inner ring takes 1 to 24 and the outer ring
        // 25 to 48. The index arithmetic below depends on this order.
        foreach (var (reach, alpha) in new[] { (0.65f, 0.3f), (1f, 0f) })
        {
            for (var i = 0; i < Segments; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Segments);
                vertices.Add(
                    new(
                        new(cos * reach, 0, sin * reach),
                        Vector3.UnitY,
                        Vector2.Zero,
                        MeshVertex.Pack(new(1, 1, 1, alpha))
                    )
                );
            }
        }
        for (var i = 0; i < Segments; i++)
        {
            // Each step makes one triangle at the centre and two between the rings. The modulo
            // closes the circle: for i = 23, a is 24 and b is 1, with 48 and 25 outside them. In
            // all 24 steps give 216 indices.
            var (a, b) = (1 + i, 1 + (i + 1) % Segments);
            indices.AddRange([0, b, a, a, b, b + Segments, a, b + Segments, a + Segments]);
        }
        var material = new Material
        {
            Color = new(0.25f, 0.16f, 0.1f),
            WorldShading = WorldShading.Unlit,
            IsTransparent = true,
            IsDoubleSided = true,
        };
        return (new Mesh("Shadow", [.. vertices], [.. indices]), material);
    }
}
