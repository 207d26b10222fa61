namespace TwinTales.Engine;

public enum ParticleShape
{
    Point,
    Sphere,
    Cone,
    Ring,
}

/// <summary>
/// Sparks, glows and puffs: a burst at the start and a stream while it plays, each particle moving on its own in the
/// world, fading and growing over its life. Showing it again starts it again.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private Particle[] particles = [];
    private int alive;
    private float playTime;
    private float owed;

    public bool Loop { get; set; } = true;
    public float Duration { get; set; } = 1;
    public float Rate { get; set; } = 10;
    public int Burst { get; set; }
    public Vector2 Lifetime { get; set; } = new(0.6f, 1);
    public Vector2 Speed { get; set; } = new(0.5f, 1);

    /// <summary>At the start of a particle's life and at its end.</summary>
    public Vector2 Size { get; set; } = new(0.3f, 0.1f);
    public Color ColorStart { get; set; } = Color.White;
    public Color ColorEnd { get; set; } = Color.White with { A = 0 };
    public ParticleShape Shape { get; set; }
    public float Radius { get; set; } = 0.2f;

    /// <summary>Of the cone, in degrees.</summary>
    public float Angle { get; set; } = 25;

    /// <summary>Units a second each second, downwards.</summary>
    public float Gravity { get; set; }
    public ParticleSprite Sprite { get; set; }
    public bool Additive { get; set; } = true;

    /// <summary>Facing the camera; otherwise flat on the ground, as rings are.</summary>
    public bool Billboard { get; set; } = true;
    public int MaxParticles { get; set; } = 64;

    /// <summary>Sizes and speeds follow the scale of the node and its parents; otherwise only the multipliers.</summary>
    public bool ScaleWithHierarchy { get; set; } = true;
    public float StartSizeMultiplier { get; set; } = 1;
    public float StartSpeedMultiplier { get; set; } = 1;
    public float GravityModifier { get; set; } = 1;

    public int ParticleCount => alive;
    public bool IsPlaying => IsRunning && (Loop || playTime < Duration || alive > 0);

    protected override Material DefaultMaterial => EffectLooks.For(Sprite, Additive);

    /// <summary>From the start, with a new burst.</summary>
    public void Play()
    {
        if (particles.Length != Math.Max(MaxParticles, 1))
            particles = new Particle[Math.Max(MaxParticles, 1)];
        (alive, playTime, owed) = (0, 0, 0);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    public void Clear() => alive = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected internal override void OnAnimate()
    {
        var step = Time.Delta;
        if (step <= 0)
            return;
        Age(step);
        playTime += step;
        if (!Loop && playTime > Duration)
            return;
        for (owed += Rate * step; owed >= 1; owed--)
            Emit();
    }
}
