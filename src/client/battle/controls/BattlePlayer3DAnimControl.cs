using static Common.CommonEnum;

namespace CManager;

/// <summary>
/// Plays the model's clips by name; a clip that ends falls back to the next one asked for, and a clip the model lacks
/// plays as the battle idle.
/// </summary>
public sealed class BattlePlayer3DAnimControl : BattlePlayerAnimControl, IClipPlayer
{
    private static readonly HashSet<ANIMTION_TYPE> Held =
    [
        ANIMTION_TYPE.IDLE,
        ANIMTION_TYPE.BATTLE_RUN,
        ANIMTION_TYPE.DEF_RUN,
        ANIMTION_TYPE.BATTLE_IDLE,
        ANIMTION_TYPE.ATK_LOOP_1,
        ANIMTION_TYPE.ATK_LOOP_2,
        ANIMTION_TYPE.DIZZINESS,
        ANIMTION_TYPE.DEFENSE,
    ];

    // The clip that each clip's end timer carries, boxed once for every actor: the timers only read it.
    private static readonly Dictionary<ANIMTION_TYPE, object[]> ClipParams = [];
    private static readonly Dictionary<ANIMTION_TYPE, string> ClipNames = [];

    private readonly List<Action<ANIMTION_TYPE>> finishing = [];
    private readonly Action<object[]> clipEnd;
    private readonly Dictionary<int, float> animationLengthDic = [];
    private TimerManager.TimerStateInfo? animTimer;

    public BattlePlayer3DAnimControl() => clipEnd = OnClipEnd;

    public Animator? animator { get; private set; }

    public string CurrentName { get; private set; } = "";

    public string finishNextClipName { get; private set; } = nameof(ANIMTION_TYPE.IDLE);

    // The clip that the name stands for, so that a clip's end reads no name back: parsing one allocates.
    private ANIMTION_TYPE finishNextClip = ANIMTION_TYPE.IDLE;

    public List<Action<ANIMTION_TYPE>> AnimationFinishEvent { get; } = [];

    // The dormant flat style has clips of another kind, which this control does not play.
    private static bool Is2D => BattlePlayer3DModelControl.IsFlatStyle;

    public override void InitPlayerData(BattlePlayer player)
    {
        base.InitPlayerData(player);
        if (Is2D)
            return;
        AnimationFinishEvent.Clear();
        animTimer?.Stop(ref animTimer);
        animationLengthDic.Clear();
        TakeAnimator(player.PlayerModelNode);
    }

    /// <summary>Takes the controller of the actor's root instead of its model's, for a figure whose root animates.</summary>
    public void UpPlayerAnimator()
    {
        if (!Is2D)
            TakeAnimator(PlayerMgr?.PlayerRoot);
    }

    private void TakeAnimator(SceneNode? node)
    {
        animator = node?.Get<Animator>();
        CurrentName = "";
        ProcessClipLength();
    }

    /// <summary>Turns a flat figure to face left or right; a figure of the world turns with its root instead.</summary>
    public void Change2DAnimX(bool isLeft) { }

    public override void Recover()
    {
        if (Is2D)
        {
            base.Recover();
            return;
        }
        animTimer?.Stop(ref animTimer);
        animationLengthDic.Clear();
        animator = null;
        AnimationFinishEvent.Clear();
        base.Recover();
    }

    private void ProcessClipLength()
    {
        animationLengthDic.Clear();
        if (animator is null)
        {
            OutLogManager.LogError("animator == null");
            return;
        }
        if (animator.States.Count == 0)
        {
            OutLogManager.LogError("null == tAnimationClips || tAnimationClips.Length <= 0");
            return;
        }
        foreach (var state in animator.States)
        {
            if (Enum.TryParse<ANIMTION_TYPE>(state.Name, out var type) && state.Length > 0)
                animationLengthDic[(int)type] = state.Length;
        }
    }

    public float GetAnimationClipLenByClipName(ANIMTION_TYPE clip)
    {
        if (!Is2D)
            return animationLengthDic.GetValueOrDefault((int)clip);
        OutLogManager.LogError("2d需要补充");
        return 0;
    }

    /// <summary>A name that is no clip reads as <see cref="ANIMTION_TYPE.INVALID"/>, which has no length.</summary>
    public float GetAnimationClipLenByClipName(string name) =>
        GetAnimationClipLenByClipName(Enum.TryParse<ANIMTION_TYPE>(name, out var clip) ? clip : ANIMTION_TYPE.INVALID);

    public bool IsPlaying() => !Is2D && animator is { Speed: > 0.001f };

    public bool IsPlayingAnimByName(ANIMTION_TYPE clip) => !Is2D && CurrentName == NameOf(clip);

    /// <summary>Freezes the pose; the clip's timer runs on.</summary>
    public void Stop()
    {
        if (!Is2D)
            animator?.Speed = 0;
    }

    public void Play(string name, bool force, string nextName)
    {
        if (name is "" or "-1" or "0" || !Enum.TryParse<ANIMTION_TYPE>(name, out var clip))
            return;
        Play(clip, force, Enum.TryParse<ANIMTION_TYPE>(nextName, out var parsed) ? parsed : ANIMTION_TYPE.INVALID);
    }

    public void Play(ANIMTION_TYPE clip, bool force, ANIMTION_TYPE next)
    {
        // A clip of -1 is no clip; any other that the model lacks plays as the battle idle.
        if (Is2D || animator is null || (int)clip == -1)
            return;
        animator.Enabled = true;
        // A frozen actor moves again whatever is asked of it, also when the clip is already on.
        animator.Speed = 1;
        var length = GetAnimationClipLenByClipName(clip);
        if (length <= 0)
            (clip, force, length) = (
                ANIMTION_TYPE.BATTLE_IDLE,
                false,
                GetAnimationClipLenByClipName(ANIMTION_TYPE.BATTLE_IDLE)
            );
        var name = NameOf(clip);
        var nextLength = GetAnimationClipLenByClipName(next);
        var restart = false;
        if (name == CurrentName)
        {
            if (!force || clip is ANIMTION_TYPE.BATTLE_IDLE or ANIMTION_TYPE.BATTLE_RUN)
                return;
            restart = true;
        }
        animTimer?.Stop(ref animTimer);
        CurrentName = name;
        animator.SetInteger(ClipValues.Parameter, (int)clip);
        if (restart || animator.Current?.Name != name)
            animator.Play(name);
        if (Held.Contains(clip))
            return;
        finishNextClip = nextLength > 0 ? next : ANIMTION_TYPE.BATTLE_IDLE;
        finishNextClipName = NameOf(finishNextClip);
        if (!ClipParams.TryGetValue(clip, out var param))
            ClipParams[clip] = param = [clip];
        TimerManager.Instance.AddAction(this, clipEnd, length, ref animTimer, false, "", false, param);
    }

    // A clip's name, made once for every actor: clips change many times a fight.
    private static string NameOf(ANIMTION_TYPE clip)
    {
        if (!ClipNames.TryGetValue(clip, out var name))
            ClipNames[clip] = name = clip.ToString();
        return name;
    }

    private void OnClipEnd(object[] param)
    {
        animTimer?.Stop(ref animTimer);
        if (param is not [ANIMTION_TYPE clip])
            return;
        if (!Held.Contains(clip) && clip != ANIMTION_TYPE.DEATH && animator is not null)
        {
            CurrentName = finishNextClipName;
            animator.SetInteger(ClipValues.Parameter, (int)finishNextClip);
            if (animator.Current?.Name != CurrentName)
                animator.Play(CurrentName);
        }
        // A listener may change the listeners, so the ones of this end are copied first.
        finishing.Clear();
        finishing.AddRange(AnimationFinishEvent);
        foreach (var listener in finishing)
        {
            try
            {
                listener(clip);
            }
            catch (Exception e)
            {
                OutLogManager.LogError(e);
            }
        }
        finishing.Clear();
    }
}
