namespace ExternalServices;

/// <summary>Notes each start of the game in the journal.</summary>
public sealed class LocalFacebook(AnalyticsJournal journal) : IFacebookSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => journal.Append("Facebook", "activate_app");
}
