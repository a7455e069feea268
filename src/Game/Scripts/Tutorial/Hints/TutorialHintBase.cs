namespace Game.Tutorial;

/// <summary>Something in a scene that stands for one type of hint.</summary>
public interface ITutorialHint
{
    ETutorialHint Type { get; }
    bool IsActive { get; }

    void SetActive(bool isActive);
}

/// <inheritdoc cref="ITutorialHint"/>
public abstract class TutorialHintBase : Component, ITutorialHint
{
    [Inject]
    private readonly TutorialConfig _config = null!;

    public required ETutorialHint Type { get; init; }
    public bool IsActive { get; set; }

    protected TutorialConfig Config => _config;

    public virtual void SetActive(bool isActive) => IsActive = isActive;
}
