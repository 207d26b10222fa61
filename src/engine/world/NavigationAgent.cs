namespace TwinTales.Engine;

/// <summary>
/// Walks its node over open ground to a destination: it speeds up by its acceleration to its speed, turns towards the
/// way it goes by its angular speed, and stops once within its radius. The ground has no obstacles to walk round.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>Units a second, each second.</summary>
    public float Acceleration { get; set; } = 8;

    public float Radius { get; set; } = 0.5f;

    [NotASetting]
    public Vector3? Destination { get; set; }

    [NotASetting]
    public float CurrentSpeed { get; private set; }

    public void Stop() => (Destination, CurrentSpeed) = (null, 0);

    protected internal override void OnFrame()
    {
        var step = Time.Delta;
        if (Destination is not { } goal || step <= 0)
            return;
        var to = goal - Node.Position;
        var left = to.Length();
        if (left <= Radius)
        {
            Stop();
            return;
        }
        CurrentSpeed = Math.Min(Speed, CurrentSpeed + Acceleration * step);
        Node.Position += to / left * Math.Min(CurrentSpeed * step, left);
        Turn(to, step);
    }

    // Towards the way it goes, on the ground, no faster than its angular speed.
    private void Turn(Vector3 to, float step)
    {
        if (to.X == 0 && to.Z == 0)
            return;
        var wanted = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(to.X, to.Z), 0, 0);
        var angle = 2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(Node.Rotation, wanted))));
        var most = float.DegreesToRadians(AngularSpeed) * step;
        Node.Rotation = angle <= most ? wanted : Quaternion.Slerp(Node.Rotation, wanted, most / angle);
    }
}
