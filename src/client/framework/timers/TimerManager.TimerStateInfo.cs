namespace CManager;

public sealed partial class TimerManager
{
    /// <summary>One timer. Records are pooled, so a handle must not be used after its timer was stopped.</summary>
    public sealed class TimerStateInfo
    {
        private readonly TimerManager service;

        internal TimerStateInfo(TimerManager service) => this.service = service;

        /// <summary>Whether it repeats.</summary>
        public bool cylce { get; internal set; }

        /// <summary>Its id; -1 once it is stopped.</summary>
        public int index { get; internal set; }

        /// <summary>The interval in milliseconds.</summary>
        public long waitTime { get; internal set; }

        /// <summary>When it is due, in milliseconds of game time.</summary>
        public long lastTime { get; internal set; }

        /// <summary>A caller holds the record, so only <see cref="Stop"/> returns it to the pool.</summary>
        public bool needRet { get; internal set; }

        /// <summary>A name for diagnostics.</summary>
        public string? flag { get; internal set; }

        public bool isActivity { get; internal set; }

        /// <summary>It runs in the frame callback, ahead of the timers of the late frame.</summary>
        public bool isFixedUp { get; internal set; }

        public Base? baseObj { get; internal set; }

        internal Action<object[]>? action { get; set; }
        internal Action<TimerStateInfo>? action2 { get; set; }
        internal Action? action1 { get; set; }
        internal object[]? param { get; set; }

        /// <summary>Stops the timer and empties the handle: <c>timer?.Stop(ref timer)</c>.</summary>
        public void Stop(ref TimerStateInfo? handle)
        {
            if (!isActivity)
                return;
            handle = null;
            HandBack();
        }

        public void Clear()
        {
            (action, action1, action2, baseObj, param) = (null, null, null, null, null);
            (isActivity, isFixedUp, needRet) = (false, false, true);
            (index, waitTime, lastTime) = (-1, 0, 0);
        }

        internal void HandBack()
        {
            Clear();
            service.allTempActionListCatch.Add(this);
        }

        internal void CallBack()
        {
            // The callback may stop its own timer, which clears the record.
            var castFailure = action is null ? "info.action2 () error" : "info.action (info.param) error + ";
            try
            {
                if (action is not null)
                    action(param!);
                else if (action2 is not null)
                    action2(this);
                else
                    action1?.Invoke();
            }
            catch (InvalidCastException e)
            {
                Log.Error(castFailure + e.Message);
            }
            catch (Exception e)
            {
                OutLogManager.LogError(e);
            }
        }
    }
}
