/*
 * Draws a flat band between two stored world points as one quad, turned so that its width faces
 * the eye. OnLateFrame copies the positions of From and To into the stored ends, and Collect
 * builds the quad from whatever those ends hold. Points given through SetPosition are therefore
 * overwritten while both nodes are alive.
 */
namespace TwinTales.Engine;

/// <summary>A straight band between two points of the world, facing the camera. It can follow two nodes.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly Vector3[] positions = new Vector3[2];

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool Additive { get; set; } = true;

    /// <summary>Where the ends go each frame, as long as these nodes are there.</summary>
    public SceneNode? From { get; set; }
    public SceneNode? To { get; set; }

    public int PositionCount => positions.Length;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    protected internal override void OnLateFrame()
    {
        // Both ends move together or not at all: once either node is missing or destroyed, the
        // band stays where it last was.
        if (From is { IsDestroyed: false } from && To is { IsDestroyed: false } to)
            (positions[0], positions[1]) = (from.Position, to.Position);
    }

    protected override Material DefaultMaterial => EffectLooks.Untextured(Additive);

    internal override void Collect(WorldFrame frame)
    {
        var (start, end) = (positions[0], positions[1]);
        var side = Vector3.Cross(end - start, frame.Eye - (start + end) / 2);
        // The cross product shrinks to zero when the ends coincide or the eye lies on the line;
        // normalizing it would then give NaN corners, so nothing is drawn.
        if (side.LengthSquared() < 1e-10f)
            return;
        side = Vector3.Normalize(side);
        var (startColor, endColor) = (MeshVertex.Pack(StartColor), MeshVertex.Pack(EndColor));
        frame.BeginStream();
        // Half the width goes to each side, so a StartWidth of 0.1 puts these corners 0.05 from
        // the start.
        frame.AddVertex(start - side * StartWidth / 2, new(0, 0), startColor);
        frame.AddVertex(start + side * StartWidth / 2, new(0, 1), startColor);
        frame.AddVertex(end + side * EndWidth / 2, new(1, 1), endColor);
        frame.AddVertex(end - side * EndWidth / 2, new(1, 0), endColor);
        frame.AddTriangle(0, 1, 2);
        frame.AddTriangle(0, 2, 3);
        frame.EndStream(SharedMaterial ?? DefaultMaterial, (start + end) / 2, SortingOrder);
    }
}
