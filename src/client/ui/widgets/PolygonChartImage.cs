namespace TwinTales.Client.UI.Widgets;

/// <summary>A radar chart. Its corners go clockwise, from one step after straight up.</summary>
public sealed class PolygonChartImage : Graphic
{
    public int polygonCount
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The radius of the value 1.</summary>
    public float length
    {
        get;
        set => Change(ref field, value);
    } = 100;

    /// <summary>A corner without an entry has the value 1. After changing an entry, call <see cref="RefreshData"/>.</summary>
    [NotASetting]
    public PolygonEx[]? allPolygonPointLength
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The corners' values as a template writes them.</summary>
    public List<float> Values
    {
        get => [.. allPolygonPointLength?.Select(corner => corner.polygonLength) ?? []];
        set => allPolygonPointLength = [.. value.Select(share => new PolygonEx(share))];
    }

    /// <summary>The corners of the last build.</summary>
    public Vector2[] vertPostionArr { get; private set; } = [];

    public static float AngleToRadian(float angle) => angle * 0.017453292f;

    /// <summary>The point at that distance, so many degrees clockwise from straight up.</summary>
    public static Vector2 RotateAround(Vector2 centre, float angle, float distance)
    {
        var (sin, cos) = MathF.SinCos(AngleToRadian(angle));
        return centre + new Vector2(sin, cos) * distance;
    }

    public void RefreshData() => MarkMeshDirty();

    protected override void BuildMesh(CanvasMesh mesh) => DrawPolygon(mesh);

    private void DrawPolygon(CanvasMesh mesh)
    {
        vertPostionArr = [.. Enumerable.Range(0, Math.Max(polygonCount, 0)).Select(Corner)];
        mesh.AddVertex(new(Vector2.Zero, Vector2.Zero, Color));
        for (var i = 1; i <= polygonCount; i++)
        {
            mesh.AddVertex(new(vertPostionArr[i - 1], Vector2.Zero, Color));
            mesh.AddTriangle(0, i, i % polygonCount + 1);
        }
    }

    private Vector2 Corner(int index)
    {
        var value = index < allPolygonPointLength?.Length ? allPolygonPointLength[index].polygonLength : 1;
        // A step is a whole number of degrees.
        return RotateAround(Vector2.Zero, 360 / polygonCount * (index + 1), length * value);
    }

    public record struct PolygonEx(float polygonLength);
}
