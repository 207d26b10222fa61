/*
 * Counts physics time while playing and, each time one frame's share has passed, moves the frame
 * index one step and puts that sprite on the neighbouring image. The playback methods mostly just
 * set the playing and direction flags, which OnPhysicsStep reads on its next run.
 */
namespace TwinTales.Client.UI.Widgets;

/// <summary>Shows one sprite after another on the image beside it, each at its own size.</summary>
public sealed class UiSpriteAnimation : Component
{
    private int mCurFrame;
    private float mDelta;

    public Image? ImageSource => Node.Get<Image>();
    public float FPS { get; set; } = 5;
    public List<Sprite> SpriteFrames { get; set; } = [];
    public bool IsPlaying { get; set; }
    public bool Foward { get; set; } = true;
    public bool AutoPlay { get; set; }
    public bool Loop { get; set; }

    public int FrameCount => SpriteFrames.Count;

    public void SetSprite(int idx)
    {
        if (ImageSource is not { } image || idx < 0 || idx >= FrameCount)
            return;
        image.Sprite = SpriteFrames[idx];
        image.SetNativeSize();
    }

    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(mCurFrame = 0);
        Pause();
    }

    public void Rewind()
    {
        SetSprite(mCurFrame = 0);
        Play();
    }

    protected override void OnStart()
    {
        if (AutoPlay)
            Play();
        else
            Pause();
    }

    protected override void OnPhysicsStep()
    {
        // The step is added only when playing with frames to show, since the earlier tests cut the
        // sum short. At 5 FPS a frame changes once more than 0.2 seconds have gathered.
        if (!IsPlaying || FrameCount == 0 || (mDelta += Time.PhysicsStep) <= 1 / FPS)
            return;
        mDelta = 0;
        var next = mCurFrame + (Foward ? 1 : -1);
        // Adding FrameCount keeps the remainder from going negative: with 4 frames, stepping back
        // from 0 gives (-1 + 4) % 4 = 3. Without Loop the index stays on the end frame.
        if (Loop || (next >= 0 && next < FrameCount))
            SetSprite(mCurFrame = (next + FrameCount) % FrameCount);
        else
            Pause();
    }
}
