using R3;

namespace Engine;

/// <summary>The everyday ways to listen, to wait and to stop doing so.</summary>
public static class Subscriptions
{
    /// <summary>Ends the subscription when the component is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable
    {
        owner.Subscriptions.Add(subscription);
        return subscription;
    }

    public static IDisposable Subscribe(this Observable<Unit> source, Action handler) =>
        source.Subscribe(handler, static (_, handler) => handler());
}

/// <summary>Reactive timers in seconds, on scaled time unless they are given <see cref="Time.Unscaled"/>.</summary>
public static class Timers
{
    public static Observable<Unit> After(double seconds, TimeProvider? clock = null) =>
        Observable.Timer(TimeSpan.FromSeconds(Math.Max(seconds, 0)), clock ?? World.Current.ScaledTimers);

    public static Observable<Unit> Every(double seconds, TimeProvider? clock = null) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds), clock ?? World.Current.ScaledTimers);

    /// <summary>First after <paramref name="firstAfter"/> seconds, which may be none, then every <paramref name="seconds"/>.</summary>
    public static Observable<Unit> Every(double seconds, double firstAfter, TimeProvider? clock = null) =>
        Observable.Timer(
            TimeSpan.FromSeconds(Math.Max(firstAfter, 0)),
            TimeSpan.FromSeconds(seconds),
            clock ?? World.Current.ScaledTimers
        );
}
