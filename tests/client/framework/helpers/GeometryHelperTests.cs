/*
 * Checks the plane geometry in CommonFun: yaw angles, points on and beside a line, area tests,
 * grid slots and the packing of a point into a long. Each test passes fixed input and compares the
 * result with numbers worked out by hand. Most vector results go through Near, which allows a
 * small rounding error. xUnit builds a new instance for each case, so each has its own engine
 * driver.
 */
namespace TwinTales.Client.Tests;

public sealed class GeometryHelperTests : IDisposable
{
    private readonly EngineDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Yaw is 0 along z and grows towards x, so (1, 0) gives 90. The last number is the yaw less
    /// the walker's own 30, brought into 0 to 360: -135 - 30 = -165, which becomes 195.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90, 60)]
    [InlineData(-1, 0, -90, 240)]
    [InlineData(0, 1, 0, 330)]
    [InlineData(-1, -1, -135, 195)]
    public void Yaw_runs_from_z_towards_x(float x, float z, float yaw, float turnFrom30)
    {
        var node = new SceneNode("Walker") { Position = new(5, 0, 5), EulerAngles = new(0, 30, 0) };
        // The target is 7 higher, yet the expected facing is flat, so the height must not tilt the
        // node.
        var target = new SceneNode("Target") { Position = node.Position + new Vector3(x, 7, z) };
        var facing = Vector3.Normalize(new(x, 0, z));

        Assert.Equal(yaw, CommonFun.angle_360(Vector2.UnitY, new(x, z)), 0.01f);
        Assert.Equal(turnFrom30, CommonFun.ComputAngle(target.Position, node), 0.01f);
        // Starts 10 degrees short and turns by 10, which ends at yaw on a circle of radius 2.
        Near(facing * 2, CommonFun.RotateAround(default, yaw - 10, 2, 10));

        CommonFun.LookAt(node, target);
        Near(facing, Vector3.Transform(Vector3.UnitZ, node.Rotation));
        // A tilted start shows that LookAtPos also removes the old pitch.
        node.EulerAngles = new(20, 20, 20);
        CommonFun.LookAtPos(node, target.Position);
        Near(facing, Vector3.Transform(Vector3.UnitZ, node.Rotation));
    }

    [Fact]
    public void Points_along_a_line_stay_numbers_when_its_ends_coincide()
    {
        Near(new(3, 0, 0), CommonFun.GetBetweenPoint(Vector3.UnitX, new(9, 0, 0), 2));
        Near(new(11, 0, 0), CommonFun.GetLinePoint(Vector3.UnitX, new(9, 0, 0), 2));
        // Coinciding ends give no direction, and normalising a zero vector would give NaN. Near
        // fails on NaN because its comparison is then false.
        Near(Vector3.One, CommonFun.GetBetweenPoint(Vector3.One, Vector3.One, 2));
        Near(Vector3.One, CommonFun.ComputeVerticalPos(Vector3.One, Vector3.One, 2));
    }

    [Fact]
    public void A_side_step_goes_to_the_left_six_times_in_ten()
    {
        var steps = Enumerable
            .Range(0, 2000)
            .Select(_ => CommonFun.ComputeVerticalPos(new(-3, 1, 0), Vector3.UnitX, 2));
        var counts = steps.CountBy(point => point).ToDictionary();

        // Six in ten of 2000 is 1200, and the range allows 80 either way for chance.
        Assert.InRange(counts[new(-3, 1, 2)], 1120, 1280);
        Assert.Equal(2000, counts[new(-3, 1, 2)] + counts[new(-3, 1, -2)]);
    }

    /// <summary>
    /// The sector spans 60 degrees to each side of yaw 355, so it crosses zero: (1, 1) at 45 is
    /// only 50 away. (3, 4) has a fitting angle but lies 5 away, past the radius of 4. Edge points
    /// such as (2, 0) count for the square and not for the triangle.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, true, true)]
    [InlineData(2, 0, true, false, false)]
    [InlineData(0, 0, true, false, true)]
    [InlineData(-1, 2, false, false, true)]
    [InlineData(3, 4, true, false, false)]
    [InlineData(0, -1, false, false, false)]
    public void Areas_hold_the_points_they_should(float x, float z, bool inSquare, bool inTriangle, bool inSector)
    {
        var point = new Vector3(x, 9, z);

        Assert.Equal(inSquare, CommonFun.CheckPointInQua(new(0, 0), new(4, 0), new(4, 4), new(0, 4), point));
        Assert.Equal(inTriangle, CommonFun.CheakPointInTriangle(default, new(4, 0, 0), new(0, 0, 4), point));
        Assert.Equal(inSector, CommonFun.CheckPointIsInSector(default, new(0, 355, 0), 120, 4, point));
    }

    [Fact]
    public void Slots_run_row_by_row_with_the_centre_subtracted() =>
        Assert.Equal(
            [new(-9, -1, -2), new(-9, -1, 0), new(-9, -1, 2), new(-11, -1, -2), new(-11, -1, 0), new(-11, -1, 2)],
            CommonFun.GetSlot(new(10, 1, 0), 2, width: 3, height: 2)
        );

    /// <summary>
    /// Coordinates are kept in hundredths: x from bit 40 with its sign, the size of y from bit 20,
    /// z from bit 1. The lowest bit is 1 for a positive y, so -2.25 is stored as 225 with that bit
    /// clear.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -2.25f, 3, 150L << 40 | 225L << 20 | 300 << 1)]
    [InlineData(-1.5f, 2.25f, 0, -150L << 40 | 225L << 20 | 1)]
    public void A_point_packs_into_one_number_and_back(float x, float y, float z, long packed)
    {
        Assert.Equal(packed, CommonFun.SeralizationVc3ToLong(new(x, y, z)));
        Assert.Equal(new(x, y, z), CommonFun.SeralizationLongToVc3(packed));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");
}
