namespace TwinTales.Engine;

public enum CameraClear
{
    /// <summary>The background colour and the depth.</summary>
    Color,
    DepthOnly,
    Nothing,
}

/// <summary>Draws the layers of its mask as seen from its node, looking along +z. Lower depths are drawn first.</summary>
public sealed class Camera : Component
{
    public float Depth { get; set; }
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000;

    /// <summary>One bit for each layer it draws.</summary>
    public int CullingMask { get; set; } = -1;
    public CameraClear ClearFlags { get; set; } = CameraClear.Color;
    public Color BackgroundColor { get; set; } = new(0.62f, 0.8f, 0.93f);

    /// <summary>The enabled cameras, in the order they draw.</summary>
    public static IReadOnlyList<Camera> AllCameras => InOrder();

    internal static List<Camera> InOrder()
    {
        World.Cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return World.Cameras;
    }

    public static float Aspect => Screen.PixelSize.X / Screen.PixelSize.Y;

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var placed = Matrix4x4.CreateFromQuaternion(Node.Rotation);
            placed.Translation = Node.Position;
            Matrix4x4.Invert(placed, out var view);
            return view;
        }
    }

    /// <summary>To the renderer's clip space, whose depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (near, far) = (NearClipPlane, Math.Max(FarClipPlane, NearClipPlane + 1e-3f));
            var depth = far - near;
            if (Orthographic)
                return new(
                    1 / (OrthographicSize * Aspect),
                    0,
                    0,
                    0,
                    0,
                    1 / OrthographicSize,
                    0,
                    0,
                    0,
                    0,
                    2 / depth,
                    0,
                    0,
                    0,
                    -(far + near) / depth,
                    1
                );
            var focal = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            return new(
                focal / Aspect,
                0,
                0,
                0,
                0,
                focal,
                0,
                0,
                0,
                0,
                (far + near) / depth,
                1,
                0,
                0,
                -2 * far * near / depth,
                0
            );
        }
    }

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    /// <summary>In layout units from the bottom left, with z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), ViewProjection);
        var depth = Vector3.Transform(point, ViewMatrix).Z;
        if (MathF.Abs(clip.W) < 1e-6f)
            return new(Screen.Size / 2, depth);
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return new((ndc + Vector2.One) / 2 * Screen.Size, depth);
    }

    /// <summary>From the near plane through the point of the screen, in layout units.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        Matrix4x4.Invert(ViewProjection, out var inverse);
        var ndc = screenPoint / Screen.Size * 2 - Vector2.One;
        var near = Unproject(new(ndc, -1, 1), inverse);
        var far = Unproject(new(ndc, 1, 1), inverse);
        return new(near, Vector3.Normalize(far - near));
    }

    protected override void OnEnable() => World.Cameras.Add(this);

    protected override void OnDisable() => World.Drop(World.Cameras, this);

    private static Vector3 Unproject(Vector4 ndc, in Matrix4x4 inverse)
    {
        var point = Vector4.Transform(ndc, inverse);
        return new Vector3(point.X, point.Y, point.Z) / point.W;
    }
}

/// <param name="Direction">Of length one.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
