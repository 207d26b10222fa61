/*
 * Tracks an actor's effects as records in one list, from the request until they expire, are
 * stopped or the control is recovered. Both PlayEffect overloads settle a path and a lifetime and
 * pass them to Request, which adds the record and starts the load; Arrive then takes an instance
 * from the pool, places it and shows it at once or through a delay timer. A looping timer runs
 * Expire to give finished instances back. Init has to run first, since Arrive drops what loads
 * while IsActivity is false.
 */
using System.Globalization;

namespace CManager;

/// <summary>
/// The effects of an actor: each request gets a number to stop it by, shows after its delay and goes back to the pool
/// when its lifetime ends.
/// </summary>
public abstract class BattlePlayerEffectControl : Base
{
    private const string ExpiryFlag = "战斗特效timer";
    /// <summary>
    /// Seconds between sweeps, so an effect may outlive its finish time by about this much.
    /// </summary>
    private const float ExpiryCheck = 0.3f;
    private const int LastIndex = 10001;

    private readonly List<BEffectShowInfo> currPlayerEffect = [];
    private readonly List<TimerManager.TimerStateInfo?> delayTimers = [];
    private TimerManager.TimerStateInfo? timer;
    private int index;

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
        /// <summary>
        /// Set by StopEffect while the load is still running; Arrive then drops the record without
        /// taking an instance.
        /// </summary>
        public bool needRecover;
        /// <summary>
        /// True for a lifetime of zero or less: Expire passes over it, so only StopEffect or
        /// Recover ends it.
        /// </summary>
        public bool isLoop;
        /// <summary>
        /// Counted from the end of the load, not from the showing: with a lifetime of 2 and a delay
        /// of 0.5 the effect is seen for about 1.5 seconds.
        /// </summary>
        public double finishTime;
    }

    public int Count => currPlayerEffect.Count;

    /// <summary>
    /// Empties the list without returning instances to the pool; that is the work of Recover, which
    /// belongs before a second Init.
    /// </summary>
    public virtual void Init()
    {
        IsActivity = true;
        currPlayerEffect.Clear();
        index = 0;
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, Expire, ExpiryCheck, ref timer, loop: true, ExpiryFlag);
    }

    public virtual void Recover()
    {
        // Cleared before the rest, so that a load ending while the control is inactive takes
        // nothing from the pool.
        IsActivity = false;
        timer?.Stop(ref timer);
        StopDelays();
        foreach (var record in currPlayerEffect)
            BattleModelPool.Instance.Return(record.effectObj);
        currPlayerEffect.Clear();
        index = 0;
    }

    private void StopDelays()
    {
        for (var i = 0; i < delayTimers.Count; i++)
        {
            // A list element cannot be passed by ref, so Stop gets a local copy and the list is
            // emptied afterwards.
            var handle = delayTimers[i];
            handle?.Stop(ref handle);
        }
        delayTimers.Clear();
    }

    /// <summary>
    /// Counts 1, 2 and so on up to 10001, then 0, then 1 again.
    /// </summary>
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
        // A missing row and a row without a path are refused alike, before any record exists.
        if (TableData.GetEffectConfigById(id) is not { effect_path: { } path } row)
        {
            OutLogManager.LogError(" TableManager.get_effect_source_config_byid (id) is null; id is : " + id);
            return 0;
        }
        return Request(path, row.effect_finish_time, parent, position, angles, delay, isLine, a, b);
    }

    /// <summary>
    /// The name carries its own lifetime: "hit$a$b$1.5" lasts 1.5 seconds, while "hit$a$b" has no
    /// fourth part, so Request logs it and returns 0.
    /// </summary>
    public int PlayEffect(
        string name,
        SceneNode? parent,
        Vector3 position,
        Vector3 angles,
        float delay = 0,
        bool isLine = false,
        SceneNode? a = null,
        SceneNode? b = null
    ) => Request(effectPath + name, Lifetime(name), parent, position, angles, delay, isLine, a, b);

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
        var record = new BEffectShowInfo
        {
            index = NextIndex(),
            path = path,
            isLineFx = isLine,
            lineFxA = a,
            lineFxB = b,
        };
        // Listed before the load starts, so that StopEffect can find the record while its model is
        // still loading.
        currPlayerEffect.Add(record);
        BattleModelPool.Instance.Load(
            this,
            path,
            _ => Arrive(record, seconds, parent, position, angles, delay)
        );
        return record.index;
    }

    private void Arrive(BEffectShowInfo record, float seconds, SceneNode? parent, Vector3 position, Vector3 angles, float delay)
    {
        record.isLoadingFinish = true;
        if (record.needRecover || !IsActivity)
        {
            currPlayerEffect.Remove(record);
            return;
        }
        if (BattleModelPool.Instance.Take(record.path) is not { } effect)
        {
            currPlayerEffect.Remove(record);
            return;
        }
        (record.isLoop, record.finishTime) = (seconds <= 0, Time.Now + seconds);
        record.effectObj = effect;
        // The parent may have been destroyed during the load; the effect then stands without one.
        record.parent = parent is { IsDestroyed: false } ? parent : null;
        effect.SetParent(record.parent);
        // Set after the parent, because scale and angles are local to it.
        effect.Position = position;
        effect.LocalScale = Vector3.One;
        effect.LocalEulerAngles = angles;
        CommonFun.ClearTrailRenderPoint(effect);
        if (record.isLineFx && record.lineFxA is { } from && record.lineFxB is { } to)
        {
            foreach (var line in effect.GetAllBelow<LineRenderer>())
                (line.From, line.To) = (from, to);
        }
        effect.Active = false;
        // Anything under a millisecond, negative values included, counts as no delay.
        if (delay < 0.001f)
        {
            effect.Active = true;
            return;
        }
        TimerManager.TimerStateInfo? handle = null;
        TimerManager.Instance.AddAction(this, _ => Show(effect), delay, ref handle, false, "", false, []);
        // Kept so that Recover can stop a showing that is still to come.
        delayTimers.Add(handle);
    }

    private void Show(SceneNode effect)
    {
        delayTimers.RemoveAll(handle => handle is null || !handle.isActivity);
        // StopEffect or Expire may have returned the effect during the delay; without a record
        // that holds it, it stays hidden.
        if (!effect.IsDestroyed && currPlayerEffect.Exists(record => record.effectObj == effect))
            effect.Active = true;
    }

    private void Expire()
    {
        // Runs backwards, since RemoveAt shifts the entries behind the removed one.
        for (var i = currPlayerEffect.Count - 1; i >= 0; i--)
        {
            var record = currPlayerEffect[i];
            // A loading record still has finish time 0 and would pass for expired without the
            // first test.
            if (!record.isLoadingFinish || record.isLoop || record.finishTime > Time.Now)
                continue;
            BattleModelPool.Instance.Return(record.effectObj);
            currPlayerEffect.RemoveAt(i);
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
        }
    }

    /// <summary>
    /// True from the request on, so also while the effect is loading or waiting out its delay.
    /// </summary>
    public bool CheckEffectIsRunning(int number) => currPlayerEffect.Exists(record => record.index == number);
}

/// <summary>The effect control that every actor holds.</summary>
public sealed class BattlePlayer3DEffectControl : BattlePlayerEffectControl;
