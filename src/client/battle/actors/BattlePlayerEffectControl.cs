using System.Globalization;
using TwinTales.Client.Framework.Config;

namespace CManager;

/// <summary>
/// The effects of an actor: each request gets a number to stop it by, shows after its delay and goes back to the pool
/// when its lifetime ends.
/// </summary>
public abstract class BattlePlayerEffectControl : Base
{
    private const string ExpiryFlag = "战斗特效timer";
    private const float ExpiryCheck = 0.3f;
    private const int LastIndex = 10001;

    // Instances of an effect made as soon as it is read: one effect often shows on several actors at once.
    private const int EffectSpares = 24;

    // The path and lifetime of each effect asked for by name, read once for every actor.
    private static readonly Dictionary<string, (string Path, float? Lifetime)> Named = [];

    // As many effects as the busiest fight shows at once, over all its actors.
    private const int Records = 160;

    // Records of effects that have ended, for the next request of any actor.
    private static readonly Stack<BEffectShowInfo> FreeRecords = new(Records);
    private static int recordsMade;

    // Made with the actor, before its fight, large enough for the most that one actor shows at once.
    private readonly List<BEffectShowInfo> currPlayerEffect = new(16);
    private readonly List<TimerManager.TimerStateInfo?> delayTimers = new(8);
    private readonly Action<TimerManager.TimerStateInfo> delayEnd;
    private TimerManager.TimerStateInfo? timer;
    private int index;

    protected BattlePlayerEffectControl() => delayEnd = OnDelayEnd;

    /// <summary>The actor whose effects these are.</summary>
    public BattlePlayer? playerMgr { get; init; }

    /// <summary>The folder of the effects asked for by name.</summary>
    public string effectPath { get; } = "ResArt/Effect/Battle/";

    public sealed class BEffectShowInfo
    {
        public int index;
        public string path = "";
        public SceneNode? parent;
        public SceneNode? effectObj;
        public bool isLineFx;
        public SceneNode? lineFxA;
        public SceneNode? lineFxB;
        public bool isLoadingFinish;
        public bool needRecover;
        public bool isLoop;
        public double finishTime;
        public TimerManager.TimerStateInfo? delayTimer;

        // What the effect asked for while its model was read.
        internal (float Seconds, Vector3 Position, Vector3 Angles, float Delay) request;

        internal void Reset()
        {
            (index, path, parent, effectObj, isLineFx, lineFxA, lineFxB) = (0, "", null, null, false, null, null);
            (isLoadingFinish, needRecover, isLoop, finishTime, delayTimer, request) = (
                false,
                false,
                false,
                0,
                null,
                default
            );
        }
    }

    public int Count => currPlayerEffect.Count;

    public virtual void Init()
    {
        // Made with the first actor, so that no fight makes records as its effects pile up.
        for (; recordsMade < Records; recordsMade++)
            FreeRecords.Push(new BEffectShowInfo());
        IsActivity = true;
        currPlayerEffect.Clear();
        index = 0;
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, Expire, ExpiryCheck, ref timer, loop: true, ExpiryFlag);
    }

    public virtual void Recover()
    {
        IsActivity = false;
        timer?.Stop(ref timer);
        StopDelays();
        foreach (var record in currPlayerEffect)
        {
            BattleModelPool.Instance.Return(record.effectObj);
            // One still loading is called back with the control gone, and drops itself.
            if (record.isLoadingFinish)
                Free(record);
        }
        currPlayerEffect.Clear();
        index = 0;
    }

    private static void Free(BEffectShowInfo record)
    {
        record.Reset();
        FreeRecords.Push(record);
    }

    private void StopDelays()
    {
        for (var i = 0; i < delayTimers.Count; i++)
        {
            var handle = delayTimers[i];
            handle?.Stop(ref handle);
        }
        delayTimers.Clear();
    }

    private int NextIndex() => index = index >= LastIndex ? 0 : index + 1;

    public int PlayEffect(
        int id,
        SceneNode? parent,
        Vector3 position,
        Vector3 angles,
        float delay = 0,
        bool isLine = false,
        SceneNode? a = null,
        SceneNode? b = null
    )
    {
        if (TableData.GetEffectConfigById(id) is not { effect_path: { } path } row)
        {
            OutLogManager.LogError(" TableManager.get_effect_source_config_byid (id) is null; id is : " + id);
            return 0;
        }
        return Request(path, row.effect_finish_time, parent, position, angles, delay, isLine, a, b);
    }

    public int PlayEffect(
        string name,
        SceneNode? parent,
        Vector3 position,
        Vector3 angles,
        float delay = 0,
        bool isLine = false,
        SceneNode? a = null,
        SceneNode? b = null
    )
    {
        if (!Named.TryGetValue(name, out var named))
            Named[name] = named = (effectPath + name, Lifetime(name));
        return Request(named.Path, named.Lifetime, parent, position, angles, delay, isLine, a, b);
    }

    /// <summary>The lifetime in a name's fourth part; none when the name is malformed.</summary>
    public static float? Lifetime(string name) =>
        name.Split('$') is { Length: >= 4 } parts
        && float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : null;

    private int Request(
        string path,
        float? lifetime,
        SceneNode? parent,
        Vector3 position,
        Vector3 angles,
        float delay,
        bool isLine,
        SceneNode? a,
        SceneNode? b
    )
    {
        if (lifetime is not { } seconds)
        {
            OutLogManager.LogError("特效名称格式错误：" + path);
            return 0;
        }
        var record = FreeRecords.TryPop(out var kept) ? kept : new BEffectShowInfo();
        (record.index, record.path, record.isLineFx, record.lineFxA, record.lineFxB) = (
            NextIndex(),
            path,
            isLine,
            a,
            b
        );
        (record.parent, record.request) = (parent, (seconds, position, angles, delay));
        currPlayerEffect.Add(record);
        // A model that is read shows at once, with nothing to remember for later.
        if (BattleModelPool.Instance.IsRead(path))
            Arrive(record);
        else
            ArriveOnceRead(record);
        return record.index;
    }

    // Apart, so that only a request that waits for its model makes the callback that remembers it.
    private void ArriveOnceRead(BEffectShowInfo record) =>
        BattleModelPool.Instance.Load(this, record.path, _ => Arrive(record), EffectSpares);

    private void Arrive(BEffectShowInfo record)
    {
        var (seconds, position, angles, delay) = record.request;
        var parent = record.parent;
        record.isLoadingFinish = true;
        if (record.needRecover || !IsActivity || BattleModelPool.Instance.Take(record.path) is not { } effect)
        {
            if (currPlayerEffect.Remove(record))
                Free(record);
            return;
        }
        (record.isLoop, record.finishTime) = (seconds <= 0, Time.Now + seconds);
        record.effectObj = effect;
        record.parent = parent is { IsDestroyed: false } ? parent : null;
        effect.SetParent(record.parent);
        effect.Position = position;
        effect.LocalScale = Vector3.One;
        effect.LocalEulerAngles = angles;
        CommonFun.ClearTrailRenderPoint(effect);
        // Left in the world, an effect is no longer scaled by its figure's model, so it takes the figure's scale.
        if (record.parent is null && effect.Get<ParticlesSize>() is { } size)
            size.ScaleParticleSystem(FigureScale);
        effect.Active = false;
        // Linked while the effect is off, since switching it off lets go of the links.
        if (record.isLineFx && record.lineFxA is { } from && record.lineFxB is { } to)
            Link(effect, from, to);
        if (delay < 0.001f)
        {
            effect.Active = true;
            return;
        }
        TimerManager.TimerStateInfo? handle = null;
        TimerManager.Instance.AddAction(this, delayEnd, delay, ref handle);
        record.delayTimer = handle;
        delayTimers.Add(handle);
    }

    /// <summary>The scale of the figure that plays the effects, buffs included.</summary>
    private float FigureScale => playerMgr?.PlayerModelNode?.LocalScale.X ?? 1;

    private static void Link(SceneNode effect, SceneNode from, SceneNode to)
    {
        if (effect.Get<LineRenderExpand>() is not { } link)
        {
            foreach (var line in effect.GetAllBelow<LineRenderer>())
                (line.From, line.To) = (from, to);
            return;
        }
        // The lines of a pooled instance are gathered the first time it links two fighters.
        if (link.allLineRender is null)
            link.SetLineRender([.. effect.GetAllBelow<LineRenderer>()]);
        link.SetLineLinkObj(from, to);
        link.StartUpdatePos();
    }

    // The delay of a shown effect is over: it shows, if it is still on.
    private void OnDelayEnd(TimerManager.TimerStateInfo ended)
    {
        for (var i = delayTimers.Count - 1; i >= 0; i--)
        {
            if (delayTimers[i] == ended)
                delayTimers.RemoveAt(i);
        }
        foreach (var record in currPlayerEffect)
        {
            if (record.delayTimer != ended)
                continue;
            record.delayTimer = null;
            if (record.effectObj is { IsDestroyed: false } effect)
                effect.Active = true;
        }
        var handle = (TimerManager.TimerStateInfo?)ended;
        ended.Stop(ref handle);
    }

    private void Expire()
    {
        for (var i = currPlayerEffect.Count - 1; i >= 0; i--)
        {
            var record = currPlayerEffect[i];
            if (!record.isLoadingFinish || record.isLoop || record.finishTime > Time.Now)
                continue;
            BattleModelPool.Instance.Return(record.effectObj);
            currPlayerEffect.RemoveAt(i);
            Free(record);
        }
    }

    public void StopEffect(int number)
    {
        for (var i = currPlayerEffect.Count - 1; i >= 0; i--)
        {
            var record = currPlayerEffect[i];
            if (record.index != number)
                continue;
            if (!record.isLoadingFinish)
            {
                record.needRecover = true;
                continue;
            }
            BattleModelPool.Instance.Return(record.effectObj);
            currPlayerEffect.RemoveAt(i);
            Free(record);
        }
    }

    public bool CheckEffectIsRunning(int number)
    {
        foreach (var record in currPlayerEffect)
        {
            if (record.index == number)
                return true;
        }
        return false;
    }
}

/// <summary>The effect control that every actor holds.</summary>
public sealed class BattlePlayer3DEffectControl : BattlePlayerEffectControl;
