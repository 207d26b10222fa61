/*
 * Puts audio and video clips into their players: SetRes records owner and component in the base
 * class and then sets the clip, and ResBindingExpand hands that record to ClearComponent on
 * release.
 */
namespace CManager;

public sealed class ResAudioExpand : ResBindingExpand<AudioClip>
{
    public AudioClip? audioClip => Held;

    public string? GetClipName() => audioClip?.Name;

    /// <summary>In seconds.</summary>
    public float GetClipLength() => audioClip?.Length ?? 0;

    public void SetRes(Base owner, AudioSource source)
    {
        SetRes(owner, CallerType.MeshFilter_Mesh, source);
        source.Clip = audioClip;
    }

    public override void ClearComponent(CallerType type, object? component)
    {
        // The comparison works because the base class empties Held only after this call.
        if (type == CallerType.MeshFilter_Mesh && component is AudioSource source && source.Clip == audioClip)
            source.Clip = null;
    }
}

public sealed class ResVideoExpand : ResBindingExpand<VideoClip>
{
    public VideoClip? videoClip => Held;

    public void SetRes(Base owner, VideoPlayer player)
    {
        // This must be the type that ClearComponent tests for, or the player would keep its clip
        // after the release.
        SetRes(owner, CallerType.MeshFilter_Mesh, player);
        player.Clip = videoClip;
    }

    public override void ClearComponent(CallerType type, object? component)
    {
        if (type == CallerType.MeshFilter_Mesh && component is VideoPlayer player && player.Clip == videoClip)
            player.Clip = null;
    }
}
