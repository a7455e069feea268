/*
 * Feeds the label from a human's health and edible data. Initialize hands Refresh to the view and
 * subscribes to health, capture and absorption until Dispose. Health and capture decide when the
 * label shows, and its appearing pulls in the complexity and rewards.
 */
namespace Game.Human;

/// <summary>Runs the label over a hurt human: its health, how hard the catch is and what it yields.</summary>
public interface IUIHumanController
{
    void SetQuestCurrency(EQuest quest, bool state);
}

/// <inheritdoc cref="IUIHumanController"/>
public sealed class UiHumanController(
    ComplexityColors colors,
    IUiHumanView view,
    IEdibleHealth edibleHealth,
    IEdible edible,
    IUiGetRewardEffect expEffect,
    QuestResourceIcoConfig icoConfig,
    IShopAmplificationConfig amplificationConfig
) : IUIHumanController, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        // Set before the subscription below, because making the label visible there can enable it
        // and call this handler.
        view.OnEnableAction = Refresh;
        edibleHealth
            .Percent.CombineLatest(edible.IsCaught, (percent, isCaught) => (Percent: percent, IsCaught: isCaught))
            .Subscribe(now =>
            {
                view.SetCanvasVisible(now.Percent < 1 && !now.IsCaught);
                view.SetHealth(now.Percent);
            })
            .AddTo(_lifetimeDisposables);
        edible
            .OnAbsorbed.Where(eaten => eaten.Params.Exp != 0)
            .Subscribe(eaten => expEffect.TweenBillboard(eaten.Params.Exp, view.GetRandomPos()))
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void SetQuestCurrency(EQuest quest, bool state)
    {
        view.SetQuestRewardIco(icoConfig.GetSpriteByQuest(quest));
        view.SetQuestReward(state, edible.Params.Quest);
    }

    private void Refresh()
    {
        var complexity = CalculateComplexity();
        view.SetComplexity(complexity, colors.GetColorFor(complexity));

        var yield = edible.Params;
        // The bonus is added to 1, so 0.25 turns 8 into 10. Battle-pass points go to the view
        // without it.
        var factor = 1 + amplificationConfig.GetCurrentPercentByUpgrade(EUpgrade.EdibleResourcesBonus);
        view.SetReward(
            Amplified(yield.Soft),
            Amplified(yield.Hard),
            Amplified(yield.Gears),
            Amplified(yield.WhiteFlash),
            Amplified(yield.LightBlueFlash),
            Amplified(yield.PurpleFlash),
            Amplified(yield.RedFlash),
            yield.BattlePassParam
        );

        int Amplified(int amount) => Scalar.RoundToInt(factor * amount);
    }

    private EHumanUIComplexity CalculateComplexity()
    {
        var duration = edible.CatchDuration;
        // The first limit strictly above the duration wins: with limits 2, 4, 6, a duration of 4
        // gives index 2, hence Easy + 2, and 6 gives Impossible, as do null limits. This needs
        // rising limits and enum values that run on from Easy in the same order.
        var index = Array.FindIndex(edible.Params.ComplexityLimits ?? [], limit => limit > duration);
        return index < 0 ? EHumanUIComplexity.Impossible : EHumanUIComplexity.Easy + index;
    }
}
