/*
 * Draws the label's health, rewards and complexity, and holds no rules of its own beyond what an
 * amount needs to show or hide. Values are pushed in through the setters, while OnEnable calls
 * back through OnEnableAction so that its owner can refill the label as it appears. Each reward is
 * an Amount, which writes its number and switches its holder.
 */
namespace Game.Human;

/// <summary>The label over a hurt human.</summary>
public interface IUiHumanView
{
    /// <summary>Runs each time the label appears.</summary>
    Action? OnEnableAction { set; }

    void SetHealth(float value01);

    /// <summary>An amount of 0 is not shown.</summary>
    void SetReward(
        int soft,
        int hard,
        int gears,
        int whiteFlash,
        int blueFlash,
        int purpleFlash,
        int redFlash,
        int battlePass
    );

    void SetQuestReward(bool state, int count);
    void SetQuestRewardIco(Sprite? ico);
    void SetCanvasVisible(bool isOn);
    void SetComplexity(EHumanUIComplexity complexity, Color color);

    /// <summary>Somewhere within a unit of the label.</summary>
    Vector3 GetRandomPos();
}

/// <inheritdoc cref="IUiHumanView"/>
public sealed class UiHumanView : Component, IUiHumanView
{
    // A drain rewrites the percentage every frame.
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public required Image HealthBar { get; init; }
    public required Label HealthValue { get; init; }
    public Label? ComplexityLabel { get; init; }
    public required Amount Soft { get; init; }
    public required Amount Hard { get; init; }
    public required Amount Gears { get; init; }
    public required Amount WhiteFlash { get; init; }
    public required Amount BlueFlash { get; init; }
    public required Amount PurpleFlash { get; init; }
    public required Amount RedFlash { get; init; }
    public required Amount BattlePass { get; init; }
    public required Amount Quest { get; init; }
    /// <summary>
    /// May still be null when the label is enabled; OnEnable then does nothing.
    /// </summary>
    public Action? OnEnableAction { private get; set; }

    public void SetHealth(float value01)
    {
        HealthBar.FillAmount = value01;
        // The clamp keeps the index within the 101 prepared texts, 0 to 100. The cast cuts off the
        // fraction, so 0.999 reads 99%.
        HealthValue.Text = Percentages[(int)(Scalar.Clamp01(value01) * 100)];
    }

    /// <summary>
    /// Eight ints in a row mean that the compiler can't catch two swapped amounts, so keep this
    /// order in step with the interface and the caller.
    /// </summary>
    public void SetReward(
        int soft,
        int hard,
        int gears,
        int whiteFlash,
        int blueFlash,
        int purpleFlash,
        int redFlash,
        int battlePass
    )
    {
        Soft.Show(soft);
        Hard.Show(hard);
        Gears.Show(gears);
        WhiteFlash.Show(whiteFlash);
        BlueFlash.Show(blueFlash);
        PurpleFlash.Show(purpleFlash);
        RedFlash.Show(redFlash);
        BattlePass.Show(battlePass);
    }

    /// <summary>
    /// Here the flag alone decides, unlike the other rewards: a requested quest item shows even
    /// with a count of 0.
    /// </summary>
    public void SetQuestReward(bool state, int count) => Quest.Show(count, state);

    public void SetQuestRewardIco(Sprite? ico) => Quest.Icon.Sprite = ico;

    /// <summary>
    /// Switches the whole object rather than a canvas, so going from off to on raises OnEnable and
    /// with it OnEnableAction.
    /// </summary>
    public void SetCanvasVisible(bool isOn) => Object.SetActive(isOn);

    public void SetComplexity(EHumanUIComplexity complexity, Color color)
    {
        // The complexity label is optional; without one, both assignments are skipped.
        ComplexityLabel?.Text = complexity.ToString();
        ComplexityLabel?.Color = color;
    }

    public Vector3 GetRandomPos() => Transform.Position + Rng.InsideUnitSphere;

    protected override void OnEnable() => OnEnableAction?.Invoke();

    /// <summary>An icon and a number, and the object that holds the two.</summary>
    public sealed record Amount(SceneObject Holder, Image Icon, Label Number)
    {
        public void Show(int count) => Show(count, count != 0);

        /// <summary>
        /// The number is written even when the holder is being hidden, so it is already current if
        /// the holder is shown again.
        /// </summary>
        public void Show(int count, bool isShown)
        {
            Number.Text = $"{count}";
            Holder.SetActive(isShown);
        }
    }
}
