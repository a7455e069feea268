namespace ExternalServices;

/// <summary>The service that is told only that the game was started.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    void Initialize(Action onComplete);

    void ActivateApp();
}
