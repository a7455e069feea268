namespace Game;

/// <summary>The modules that write to the log.</summary>
public enum EModule
{
    IapCore = 0,
    RemoteConfig = 1,
}
