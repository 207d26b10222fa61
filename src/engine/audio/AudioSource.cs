namespace TwinTales.Engine;

/// <summary>One voice. It never starts by itself, and stops when it is disabled or given another clip.</summary>
public sealed class AudioSource : Component
{
    private double? startedAt;

    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Goes by the clock, so it holds without an audio device too.</summary>
    public bool IsPlaying => startedAt is { } start && (Loop || Time.Real - start < Clip!.Length);

    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        startedAt = Time.Real;
        AudioMixer.Start(this, Clip);
    }

    public void Stop()
    {
        startedAt = null;
        AudioMixer.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
