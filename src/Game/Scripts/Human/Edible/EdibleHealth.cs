/*
 * Keeps a health value that falls through TryEat and regrows in Tick while nobody attacks.
 * Initialize has to run first, or Percent does not follow the other two values. SetMaxHealth
 * starts each life at full health.
 */
namespace Game.Human;

/// <summary>The health that the robot's hands drain. It grows back when they stop.</summary>
public interface IEdibleHealth
{
    /// <summary>The share that is left, 0..1.</summary>
    ReadOnlyReactiveProperty<float> Percent { get; }
    ReadOnlyReactiveProperty<float> MaxHealth { get; }
    ReadOnlyReactiveProperty<bool> IsUnderAttack { get; }

    /// <summary>Sets the full health and heals up to it.</summary>
    void SetMaxHealth(float value);

    /// <summary>Takes health away; true when none is left.</summary>
    bool TryEat(float amount);

    void SetUnderAttack(bool value);
}

/// <inheritdoc cref="IEdibleHealth"/>
public sealed class EdibleHealth : IEdibleHealth, IInitializable, ITickable
{
    /// <summary>
    /// The share of the full health regained in a second: from empty to full takes 1 / 0.8 = 1.25
    /// seconds, whatever the maximum.
    /// </summary>
    private const float RegenPercentSpeed = 0.8f;

    private readonly ReactiveProperty<float> _health = new();
    private readonly ReactiveProperty<float> _maxHealth = new(1);
    private readonly ReactiveProperty<float> _percent = new();
    private readonly ReactiveProperty<bool> _isUnderAttack = new();

    public ReadOnlyReactiveProperty<float> Health => _health;
    public ReadOnlyReactiveProperty<float> Percent => _percent;
    public ReadOnlyReactiveProperty<float> MaxHealth => _maxHealth;
    public ReadOnlyReactiveProperty<bool> IsUnderAttack => _isUnderAttack;

    public void Initialize() =>
        _health
            .CombineLatest(_maxHealth, (health, max) => Scalar.InverseLerp(0, max, health))
            .Subscribe(percent => _percent.Value = percent);

    public void Tick()
    {
        var (health, max) = (_health.Value, _maxHealth.Value);
        // Health that is close enough to the maximum is left alone, which spares subscribers
        // needless updates.
        if (!Utils.Match(health, max) && !_isUnderAttack.Value)
            _health.Value = Math.Clamp(health + max * RegenPercentSpeed * Time.DeltaTime, 0, max);
    }

    /// <summary>
    /// The maximum is assigned first, then the health, so the last Percent that is published is the
    /// full one.
    /// </summary>
    public void SetMaxHealth(float value) => _health.Value = _maxHealth.Value = value;

    public bool TryEat(float amount)
    {
        // The flag stays up until SetUnderAttack(false), which holds back regrowth between bites
        // and after the last one.
        _isUnderAttack.Value = true;
        _health.Value -= amount;
        return _health.Value <= float.Epsilon;
    }

    public void SetUnderAttack(bool value) => _isUnderAttack.Value = value;
}
