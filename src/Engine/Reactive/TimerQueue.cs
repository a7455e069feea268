/*
 * Reactive timers are polled here rather than run by the system: CreateTimer queues them, and each
 * FireDue call reads the clock once and fires those that are due on the calling thread. Due times
 * are seconds on the clock given as now, so timers stand still whenever it does.
 */
namespace Engine;

/// <summary>Runs reactive timers on one of the frame clocks. A timer fires at most once a frame.</summary>
internal sealed class TimerQueue(Func<double> now) : TimeProvider
{
    private readonly List<QueuedTimer> _timers = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private double Now => now();

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Clock.UtcNow;

    public override System.Threading.ITimer CreateTimer(
        System.Threading.TimerCallback callback,
        object? state,
        TimeSpan dueTime,
        TimeSpan period
    )
    {
        var timer = new QueuedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    public void FireDue()
    {
        var time = Now;
        // The count is taken first, so a timer created by a callback waits for the next call.
        // Dispose only marks a timer, which keeps the indices valid until RemoveAll.
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].FireIfDue(time);
        _timers.RemoveAll(static timer => timer.IsDisposed);
    }

    private sealed class QueuedTimer(TimerQueue queue, Action fire) : System.Threading.ITimer
    {
        private double _due;
        private double _period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, becomes infinity and is never
            // reached.
            _due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : queue.Now + dueTime.TotalSeconds;
            _period = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !IsDisposed;
        }

        /// <summary>
        /// The next due time is set before the callback, so a Change made inside it stands. Due at
        /// 1 with period 0.5, a timer fired at 1.2 is next due at 1.5, but fired at 1.7 it is due
        /// at 2.2. Without a period the next is infinity.
        /// </summary>
        public void FireIfDue(double time)
        {
            if (IsDisposed || time < _due)
                return;
            // A repeating timer keeps its beat, but does not make up for beats lost in a stall.
            _due = _due + _period > time ? _due + _period : time + _period;
            Log.Guard(fire, static fire => fire());
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
