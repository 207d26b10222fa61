/*
 * Holds the life of the particles: Emit adds one, Age moves and removes them, and Collect turns
 * the living into quads. They share the particles array, whose first alive entries are the living
 * ones, in no lasting order. Positions and velocities are in world space, so a particle no longer
 * follows the node after its birth. OnAnimate runs Age before Emit, so a new particle is first
 * drawn at age zero.
 */
namespace TwinTales.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// The length of the node's transformed X axis stands for the whole scale, so a node scaled (2,
    /// 1, 1) gives 2.
    /// </summary>
    private float HierarchyScale =>
        ScaleWithHierarchy ? Vector3.TransformNormal(Vector3.UnitX, Node.WorldMatrix).Length() : 1;

    internal override void Collect(WorldFrame frame)
    {
        if (alive == 0)
            return;
        var material = SharedMaterial ?? DefaultMaterial;
        var scale = HierarchyScale * StartSizeMultiplier;
        frame.BeginStream();
        for (var i = 0; i < alive; i++)
        {
            ref readonly var particle = ref particles[i];
            // Stays from 0 to below 1, because Age removes a particle once it reaches its Life and
            // Emit keeps Life at 0.01 or more.
            var life = particle.Age / particle.Life;
            var color = MeshVertex.Pack(Color.Lerp(ColorStart, ColorEnd, life));
            var half = float.Lerp(Size.X, Size.Y, life) * scale / 2;
            if (Billboard)
                frame.AddFacingQuad(
                    particle.Position,
                    new(half, Sprite == ParticleSprite.Spark ? half * 0.5f : half),
                    particle.Turn,
                    color
                );
            else
                AddFlat(frame, particle.Position, half, color);
        }
        frame.EndStream(material, Node.Position, SortingOrder);
    }

    private static void AddFlat(WorldFrame frame, Vector3 center, float half, uint color)
    {
        // Triangle indices count from BeginStream, so each quad must start at the current vertex
        // count: the third flat particle starts at 8.
        var first = frame.StreamVertexCount;
        frame.AddVertex(center + new Vector3(-half, 0, half), new(0, 0), color);
        frame.AddVertex(center + new Vector3(half, 0, half), new(1, 0), color);
        frame.AddVertex(center + new Vector3(half, 0, -half), new(1, 1), color);
        frame.AddVertex(center + new Vector3(-half, 0, -half), new(0, 1), color);
        frame.AddTriangle(first, first + 1, first + 2);
        frame.AddTriangle(first, first + 2, first + 3);
    }

    private void Age(float step)
    {
        var fall = new Vector3(0, -Gravity * GravityModifier * HierarchyScale * step, 0);
        for (var i = 0; i < alive; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += step;
            if (particle.Age >= particle.Life)
            {
                // The last living particle fills the gap, and i steps back so that it is aged in
                // this pass too. With three alive and the first expired, entry 2 moves to 0, alive
                // becomes 2 and index 0 is visited again.
                particles[i--] = particles[--alive];
                continue;
            }
            particle.Velocity += fall;
            particle.Position += particle.Velocity * step;
        }
    }

    private void Emit()
    {
        // When the array is full the new particle is dropped; Play sets the array's size from
        // MaxParticles.
        if (alive == particles.Length)
            return;
        var (offset, heading) = Launch();
        var rotation = Node.Rotation;
        var scale = HierarchyScale;
        var speed = Rng.Between(Speed.X, Speed.Y) * StartSpeedMultiplier * scale;
        particles[alive++] = new()
        {
            Position = Node.Position + Vector3.Transform(offset * scale, rotation),
            Velocity = Vector3.Transform(heading, rotation) * speed,
            Life = Math.Max(Rng.Between(Lifetime.X, Lifetime.Y), 0.01f),
            Turn = Rng.Between(0, MathF.Tau),
        };
    }

    /// <summary>Where a particle starts and where it heads, in the node's space.</summary>
    private (Vector3 Offset, Vector3 Heading) Launch()
    {
        var around = Rng.Between(0, MathF.Tau);
        var (sin, cos) = MathF.SinCos(around);
        switch (Shape)
        {
            case ParticleShape.Sphere:
                // The small upward nudge keeps a draw of exactly zero from being normalized into
                // NaN.
                var direction = Vector3.Normalize(
                    new Vector3(Rng.Between(-1f, 1f), Rng.Between(-1f, 1f), Rng.Between(-1f, 1f))
                        + new Vector3(0, 1e-3f, 0)
                );
                return (direction * Radius * Rng.Between(0f, 1f), direction);
            case ParticleShape.Cone:
                // Angle is measured from the node's up axis to the cone's side, so 25 lets
                // particles lean up to 25 degrees each way.
                var spread = float.DegreesToRadians(Angle) * Rng.Between(0f, 1f);
                var (spreadSin, spreadCos) = MathF.SinCos(spread);
                return (
                    new Vector3(cos, 0, sin) * Radius * Rng.Between(0f, 1f),
                    new(cos * spreadSin, spreadCos, sin * spreadSin)
                );
            case ParticleShape.Ring:
                return (new Vector3(cos, 0, sin) * Radius, Vector3.Normalize(new(cos * 0.25f, 1, sin * 0.25f)));
            default:
                return (
                    Vector3.Zero,
                    Vector3.Normalize(new(Rng.Between(-1f, 1f), Rng.Between(0.2f, 1f), Rng.Between(-1f, 1f)))
                );
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Turn;
    }
}
