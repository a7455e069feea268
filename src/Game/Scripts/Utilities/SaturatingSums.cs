namespace Game.Utilities;

/// <summary>
/// Sums of the profile's counters that stop at the end of what the counter holds instead of wrapping round: a full
/// wallet stays full rather than turning into a debt.
/// </summary>
public static class SaturatingSums
{
    public static int Plus(this int value, long amount) => int.CreateSaturating((Int128)value + amount);

    public static long Plus(this long value, long amount) => long.CreateSaturating((Int128)value + amount);

    extension(ReactiveProperty<int> counter)
    {
        public void Add(long amount) => counter.Value = counter.Value.Plus(amount);
    }

    extension(ReactiveProperty<long> counter)
    {
        public void Add(long amount) => counter.Value = counter.Value.Plus(amount);
    }
}
