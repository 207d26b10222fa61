namespace Common;

/// <summary>Scales the particle systems below its object from the sizes, speeds and gravity they had when it came.</summary>
public sealed class ParticlesSize : Component
{
    private Captured[] captured = [];
    private bool isCaptured;

    public float mGlowSize { get; set; } = 1;
    public ParticleSystem[] particles { get; private set; } = [];
    public int particlesLength => particles.Length;

    /// <summary>Every system scales with its hierarchy, so the object's own scale does it all.</summary>
    public bool isAllHierarchy { get; private set; } = true;

    public void Set() => SetParticleSystems(mGlowSize);

    public void ScaleParticleSystem(float scale) => SetParticleSystems(scale);

    /// <summary>Always from the captured values, so scaling twice is not cumulative.</summary>
    public void SetParticleSystems(float scale)
    {
        InitParticleSystems();
        if (isAllHierarchy)
        {
            Node.LocalScale = new(scale);
            return;
        }
        for (var i = 0; i < particles.Length; i++)
        {
            if (particles[i].IsDestroyed)
                continue;
            var (size, speed, gravity) = captured[i];
            (particles[i].StartSizeMultiplier, particles[i].StartSpeedMultiplier, particles[i].GravityModifier) = (
                size * scale,
                speed * scale,
                gravity * scale
            );
        }
        // Off and on again, which starts the effects anew at their new size.
        Node.Active = false;
        Node.Active = true;
    }

    protected override void OnCreate() => InitParticleSystems();

    private void InitParticleSystems()
    {
        // Once, also for an object without systems, so that scaling a pooled effect again reads no tree.
        if (isCaptured)
            return;
        isCaptured = true;
        if ((particles = [.. Node.GetAllBelow<ParticleSystem>()]).Length == 0)
            return;
        isAllHierarchy = particles.All(system => system.ScaleWithHierarchy);
        captured =
        [
            .. particles.Select(system => new Captured(
                system.StartSizeMultiplier,
                system.StartSpeedMultiplier,
                system.GravityModifier
            )),
        ];
    }

    private readonly record struct Captured(float StartSize, float StartSpeed, float Gravity);
}

public static class ParticlesSizeExpand
{
    public static void SetParticleSystemScale(SceneNode obj, float scale) =>
        obj.GetOrAdd<ParticlesSize>().SetParticleSystems(scale);
}

/// <summary>Sets the particle systems below its object to scale on their own, by a scale of its own.</summary>
public sealed class ParticlesScale : Component
{
    public ParticleSystem[] ps { get; set; } = [];
    public float psScaleFloat { get; set; } = 0.5f;

    public void Set()
    {
        foreach (var system in Node.GetAllBelow<ParticleSystem>())
        {
            if (!system.IsRunning)
                continue;
            system.ScaleWithHierarchy = false;
            system.Node.LocalScale = new(psScaleFloat);
        }
    }

    public void Set(float scale)
    {
        psScaleFloat = scale;
        Set();
    }
}
