namespace CManager;

public sealed partial class SoundManager
{
    /// <summary>One voice.</summary>
    public sealed class AudioInfo
    {
        private readonly SoundManager owner;
        private TimerManager.TimerStateInfo? timer;

        internal AudioInfo(SoundManager owner, AudioSource source) => (this.owner, audioSource) = (owner, source);

        public AudioSource audioSource { get; }
        public SceneNode audioObj => audioSource.Node;

        /// <summary>The whole text that the sound was asked for by; empty while the voice is free.</summary>
        public string path { get; internal set; } = "";
        public bool isLoop { get; internal set; }
        public bool isBgm { get; internal set; }
        public bool is3D { get; internal set; }
        public Vector3 center_3D_WorldPos { get; internal set; }
        public ResAudioExpand? resAudio { get; internal set; }

        internal LoadInfoBase? load { get; set; }

        public void Stop()
        {
            // A clip that is still on its way must not start on the voice's next user.
            load?.Recover();
            StopTimer();
            audioSource.Stop();
            audioSource.Clip = null;
            audioObj.Active = false;
            (isLoop, is3D, path, center_3D_WorldPos) = (false, false, "", Vector3.Zero);
            // Other voices may be playing the same clip.
            resAudio?.RecoverRes(owner, audioSource);
            (resAudio, load) = (null, null);
        }

        public void StopTimer() => timer?.Stop(ref timer);

        public void Clear()
        {
            Stop();
            audioObj.Destroy();
        }

        internal void StartTimer(float seconds)
        {
            StopTimer();
            TimerManager.Instance.AddAction(owner, owner.TimerCallBack, seconds, ref timer, false, "", false, [this]);
        }
    }
}
