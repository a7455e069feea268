namespace Game.UI;

/// <summary>
/// Tells the player, once the island is in view, that the saved game could not be read and where it is kept, so
/// that a fresh start does not pass for their progress being gone.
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
        gcLevel
            .OnLoadingComplete.Take(1)
            .Subscribe(_ =>
            {
                featureUnlockController.Show(() => uiNavigator.Close(EScreen.FeatureUnlock));
                featureUnlockScreen.SetTexts(Title, $"Your saved game could not be read.\nIt is kept as {kept}.");
            })
            .AddTo(_lifetimeDisposable);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();
}
