/*
 * Records where its node has been and draws those places as a ribbon. OnLateFrame drops expired
 * points and appends the node's position with a clock reading; Collect turns the stored points,
 * oldest first, into pairs of vertices joined by triangles. The points live in a ring buffer
 * described by first and count, which Point translates into array slots.
 */
namespace TwinTales.Engine;

/// <summary>A ribbon behind its node that thins and fades over its time, facing the camera.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int Capacity = 48;
    private const float MinimumStep = 0.05f;

    /// <summary>
    /// The oldest point is at first and later ones wrap round the end: with first at 46, Point(3)
    /// reads slot 1.
    /// </summary>
    private readonly (Vector3 At, float Time)[] points = new (Vector3, float)[Capacity];
    private int first;
    private int count;
    private float clock;

    /// <summary>How long a point stays, in seconds.</summary>
    public float Time { get; set; } = 0.4f;
    public float Width { get; set; } = 0.25f;
    public Color ColorStart { get; set; } = Color.White;
    public Color ColorEnd { get; set; } = Color.White with { A = 0 };
    public bool Additive { get; set; } = true;

    public int PointCount => count;

    /// <summary>Forgets where the node has been, so that a moved effect draws no streak from its old place.</summary>
    public void Clear() => count = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        clock += TwinTales.Engine.Time.Delta;
        // Points are stored in order of time, so the loop can stop at the first one still young
        // enough.
        while (count > 0 && clock - points[first].Time > Time)
            (first, count) = ((first + 1) % Capacity, count - 1);
        var at = Node.Position;
        // A node that has moved less than MinimumStep adds nothing, so a resting node lets its
        // trail run out.
        if (count > 0 && Vector3.DistanceSquared(at, Point(count - 1).At) < MinimumStep * MinimumStep)
            return;
        if (count == Capacity)
            (first, count) = ((first + 1) % Capacity, count - 1);
        points[(first + count++) % Capacity] = (at, clock);
    }

    protected override Material DefaultMaterial => EffectLooks.Untextured(Additive);

    internal override void Collect(WorldFrame frame)
    {
        if (count < 2)
            return;
        frame.BeginStream();
        var head = Node.Position;
        for (var i = 0; i < count; i++)
        {
            var (at, time) = Point(i);
            // The direction runs from the previous point to the next; the newest point uses the
            // node's present place instead, and the oldest uses itself.
            var along = (i + 1 < count ? Point(i + 1).At : head) - (i > 0 ? Point(i - 1).At : at);
            var side = Vector3.Cross(along, frame.Eye - at);
            // A degenerate side falls back to the camera's right rather than skipping the point,
            // since the indices below rely on two vertices for each point.
            side = side.LengthSquared() < 1e-10f ? frame.CameraRight : Vector3.Normalize(side);
            // With Time at 0.4, a point 0.1 seconds old has life 0.25 and keeps three quarters of
            // the width.
            var life = Math.Clamp((clock - time) / Time, 0, 1);
            var color = MeshVertex.Pack(Color.Lerp(ColorEnd, ColorStart, 1 - life));
            var half = Width * (1 - life) / 2;
            frame.AddVertex(at - side * half, new(0, 0), color);
            frame.AddVertex(at + side * half, new(1, 0), color);
            if (i > 0)
            {
                var (a, b) = (i * 2 - 2, i * 2);
                frame.AddTriangle(a, a + 1, b + 1);
                frame.AddTriangle(a, b + 1, b);
            }
        }
        frame.EndStream(SharedMaterial ?? DefaultMaterial, head, SortingOrder);
    }

    private (Vector3 At, float Time) Point(int index) => points[(first + index) % Capacity];
}
