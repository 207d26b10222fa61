namespace Common;

// Areas on the ground: heights are ignored, and a 2D point is (x, z).
public static partial class CommonFun
{
    /// <summary>Whether the target lies in the rectangle with these corners, or on its border.</summary>
    public static bool CheckPointInQua(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector3 target)
    {
        var point = new Vector2(target.X, target.Z);
        bool IsAhead(Vector2 from, Vector2 to) => Vector2.Dot(to - from, point - from) >= 0;
        return IsAhead(a, b) && IsAhead(b, c) && IsAhead(c, d) && IsAhead(d, a);
    }

    /// <summary>A point on an edge is outside.</summary>
    public static bool CheakPointInTriangle(Vector3 triangleA, Vector3 triangleb, Vector3 trianglec, Vector3 point)
    {
        float Turn(Vector3 from, Vector3 to) =>
            CrossTriangleValue(GetTriangleVector(from, point), GetTriangleVector(to, point));
        var second = Turn(triangleb, trianglec);
        return Turn(triangleA, triangleb) * second > 0 && second * Turn(trianglec, triangleA) > 0;
    }

    public static Vector2 GetTriangleVector(Vector3 a, Vector3 b) => new(a.X - b.X, a.Z - b.Z);

    public static float CrossTriangleValue(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Whether the target is within reach of the centre, and within half the angle of the rotation's yaw.</summary>
    public static bool CheckPointIsInSector(Vector3 center, Vector3 rotate, float angle, float disance, Vector3 target)
    {
        var away = GetTriangleVector(target, center).Length();
        var aside = MathF.Abs(FullTurn(YawTowards(target, center) - rotate.Y + 180) - 180);
        return away <= disance && (away == 0 || aside <= angle / 2);
    }

    /// <summary>The middles of a grid's square cells, less the centre. Rows run towards -x and columns towards +z.</summary>
    public static List<Vector3> GetSlot(Vector3 center, float length, int width, int height)
    {
        List<Vector3> slots = [];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
                slots.Add(new Vector3((height - 1) / 2f - row, 0, column - (width - 1) / 2f) * length - center);
        }
        return slots;
    }

    /// <summary>The ground has no map of walkable points: there is none to offer.</summary>
    public static List<Vector3>? GetPointByCenter(float distance, Vector3 centerPos) => null;

    /// <summary>The ground has no map of walkable points: none is refused.</summary>
    public static bool IsValidPoint(Vector3 pos) => true;

    /// <summary>The ground is not picked with the pointer: always -1.</summary>
    public static int ScreenPointToRay() => -1;
}
