namespace Game.Core;

/// <summary>Owns the current profile, and is the only way to save it.</summary>
public interface IGameProfileManager
{
    GameProfile GameProfile { get; }

    void AddExp(int exp);

    void AddMoney(
        int soft = 0,
        int hard = 0,
        int gears = 0,
        int whiteFlash = 0,
        int redFlash = 0,
        int purpleFlash = 0,
        int lightBlueFlash = 0,
        int battlePassValue = 0
    );

    /// <summary>Asks for a write, which happens within three seconds. Cheap enough to call every frame.</summary>
    void Save();

    /// <summary>
    /// Asks for a write, and calls back on the main thread once a write that holds the profile as it is now is on the
    /// disk. A write that fails is tried again; a run that ends first never calls back.
    /// </summary>
    void Save(Action onWritten);

    /// <summary>Starts afresh. Whoever took the old profile keeps it.</summary>
    void ResetProfile();

    /// <summary>While this is off, requests to save are dropped.</summary>
    void SetCanSaveState(bool state);

    /// <summary>Whether the hero is about to leave level 3, where the first day's content ends.</summary>
    bool Day1LockCondition();
}

/// <inheritdoc cref="IGameProfileManager"/>
public sealed class GameProfileManager(
    IGameSaver gameSaver,
    IGameProfileBuilder gameProfileBuilder,
    HeroLevelsConfig heroLevelsConfig
) : IGameProfileManager, IDisposable
{
    private const float SaveDelay = 3;
    private const int Day1LastLevel = 3;
    private const float Day1LastLevelShare = 0.9f;

    private readonly Timer _timer = new(unscaled: true);
    private readonly List<Action> _waitingForWrite = [];
    private IDisposable? _delayedSave;
    private bool _canSave = true;
    private bool _isDisposed;

    public GameProfile GameProfile
    {
        get => field ?? throw new InvalidOperationException("The profile has not been loaded");
        private set;
    }

    /// <summary>The container calls this on creation, so the profile exists before anything that depends on it.</summary>
    public void Load()
    {
        Log.Info("========= START LOADING PROFILE");
        GameProfile = gameSaver.Load(out var saved) ? Repair(saved) : Create();
        Log.Info("========= STOP LOADING PROFILE");
        CreditDelayedReward();
    }

    public void AddExp(int exp)
    {
        GameProfile.Experience.Add(exp);
        Save();
    }

    public void AddGears(int value) => AddMoney(gears: value);

    public void AddMoney(
        int soft = 0,
        int hard = 0,
        int gears = 0,
        int whiteFlash = 0,
        int redFlash = 0,
        int purpleFlash = 0,
        int lightBlueFlash = 0,
        int battlePassValue = 0
    )
    {
        GameProfile.SoftCurrency.Add(soft);
        GameProfile.HardCurrency.Add(hard);
        GameProfile.GearsCurrency.Add(gears);
        GameProfile.WhiteFlash.Add(whiteFlash);
        GameProfile.RedFlash.Add(redFlash);
        GameProfile.PurpleFlash.Add(purpleFlash);
        GameProfile.LightBlueFlash.Add(lightBlueFlash);
        GameProfile.BattlePassValue.Add(battlePassValue);
        Save();
    }

    public void Save()
    {
        if (_delayedSave is null && _canSave && !_isDisposed)
            _delayedSave = Timers.After(_timer.Remained, Time.Unscaled).Subscribe(Write);
    }

    public void Save(Action onWritten)
    {
        _waitingForWrite.Add(onWritten);
        Save();
    }

    public void ResetProfile()
    {
        GameProfile = Create();
        Save();
    }

    public void SetCanSaveState(bool state) => _canSave = state;

    public bool Day1LockCondition() =>
        GameProfile.HeroLevel.Value == Day1LastLevel && GetPercentToNextLevel() >= Day1LastLevelShare;

    public float GetPercentToNextLevel() => (float)GetCurExpOnThisLevel() / GetMaxExpOnThisLevel();

    public long GetCurExpOnThisLevel() => GameProfile.Experience.Value;

    public long GetMaxExpOnThisLevel() => heroLevelsConfig.LevelExp.ElementAtOrLast(GameProfile.HeroLevel.Value - 1);

    /// <summary>Carries out a write that is still waiting, so that quitting loses nothing that was asked to be saved.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        if (_delayedSave is not null)
            Write();
        gameSaver.Flush();
    }

    private void Write()
    {
        Utils.Nullify(ref _delayedSave)?.Dispose();
        _timer.Set(SaveDelay);
        var written = gameSaver.Save(GameProfile);
        if (_waitingForWrite.Count == 0 || _isDisposed)
            return;
        List<Action> waiting = [.. _waitingForWrite];
        _waitingForWrite.Clear();
        // The disk answers on another thread; the callers hear of it on the main one, at the earliest in the next frame.
        Observable
            .EveryUpdate()
            .Skip(1)
            .Where(_ => written.IsCompleted)
            .Take(1)
            .Subscribe(_ =>
            {
                if (written.Result)
                {
                    foreach (var onWritten in waiting)
                        onWritten();
                    return;
                }
                _waitingForWrite.AddRange(waiting);
                Save();
            });
    }

    private GameProfile Create() => gameProfileBuilder.NewProduct().SetABVibro().AddMissing().GetProfile();

    private GameProfile Repair(GameProfile saved) =>
        gameProfileBuilder.SetProduct(saved).AddMissing().SetABVibro().OnAfterDeserialize().GetProfile();

    private void CreditDelayedReward()
    {
        if (GameProfile.DelayedReward == 0)
            return;
        AddMoney(soft: GameProfile.DelayedReward);
        GameProfile.DelayedReward = 0;
    }
}
