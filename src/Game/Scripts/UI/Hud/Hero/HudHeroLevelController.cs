/*
 * Feeds the level badge from the profile's level and experience; the three subscriptions live
 * until Dispose.
 */
namespace Game.UI;

/// <summary>Keeps the level badge up to date, and celebrates each new level.</summary>
public sealed class HudHeroLevelController(IHudHeroLevelView view, GameProfile gameProfile, IHeroExpCounter heroExp)
    : IInitializable,
        IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        gameProfile.HeroLevel.Subscribe(view.SetLevel).AddTo(_lifetimeDisposables);
        // The first value is the level the player already has, so it is skipped and only later
        // changes are celebrated.
        gameProfile.HeroLevel.Skip(1).Subscribe(_ => view.PlayLevelUp()).AddTo(_lifetimeDisposables);
        // Either change redraws both numbers and the bar, since a new level also changes the
        // limits they are measured against.
        gameProfile
            .Experience.CombineLatest(gameProfile.HeroLevel, (_, _) => Unit.Default)
            .Subscribe(ShowExperience)
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void ShowExperience()
    {
        view.SetExperience(heroExp.GetCurExpOnThisLevel(), heroExp.GetMaxExpOnThisLevel());
        view.SetProgress(heroExp.GetPercentToNextLevel());
    }
}
