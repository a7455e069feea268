namespace Game.UI;

/// <summary>
/// Tells the player, once the island is in view and no other screen is up, that the saved game could not be read
/// and where it is kept, so that a fresh start does not pass for their progress being gone. Until they have
/// pressed on, every start tells them again.
/// </summary>
public sealed class UnreadableSaveNotice(
    IGameSaver gameSaver,
    IGcLevel gcLevel,
    IUiFeatureUnlockController featureUnlockController,
    IUiFeatureUnlockScreen featureUnlockScreen,
    IUiNavigator uiNavigator
) : IInitializable, IDisposable
{
    public const string Title = "A FRESH START";

    private readonly CompositeDisposable _lifetimeDisposable = [];

    public void Initialize()
    {
        if (gameSaver.KeptUnreadable is not { } kept)
            return;
        // It waits its turn: whatever opened at the start, a daily reward say, is dealt with first.
        gcLevel
            .OnLoadingComplete.Take(1)
            .Subscribe(_ =>
                Observable
                    .EveryUpdate()
                    .Where(_ => !uiNavigator.IsAnyScreenOpened())
                    .Take(1)
                    .Subscribe(_ => Show(kept))
                    .AddTo(_lifetimeDisposable)
            )
            .AddTo(_lifetimeDisposable);
    }

    private void Show(string kept)
    {
        featureUnlockController.Show(() =>
        {
            gameSaver.ForgetUnreadable();
            uiNavigator.Close(EScreen.FeatureUnlock);
        });
        featureUnlockScreen.SetTexts(Title, $"Your saved game could not be read.\n{WhereItIs(kept)}");
    }

    /// <summary>The disk may have refused to move it aside: then it is still where it was, and moved before a save.</summary>
    private static string WhereItIs(string kept) =>
        kept == GameSaver.FileName
            ? $"It is still {kept}, and will be kept aside before the game saves."
            : $"It is kept as {kept}.";

    public void Dispose() => _lifetimeDisposable.Dispose();
}
