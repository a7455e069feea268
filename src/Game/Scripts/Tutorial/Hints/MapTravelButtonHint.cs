namespace Game.Tutorial;

/// <summary>The button to press on the map while on an island.</summary>
public sealed record MapButtonHint(int ForLevel, Button Button);

/// <summary>Makes the map's button for the current island throb.</summary>
public sealed class MapTravelButtonHint : TweenedHintBase
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    private Button? _throbbing;

    public required IReadOnlyList<MapButtonHint> Buttons { get; init; }

    protected override Tween? Animate()
    {
        _throbbing = Buttons.FirstOrDefault(entry => entry.ForLevel == _gameProfile.LevelNumber.Value)?.Button;
        return _throbbing
            ?.Transform.TweenScale(Config.ButtonAnimationScale, Config.ButtonAnimationDuration)
            .Looped(yoyo: true);
    }

    protected override void Rewind() => _throbbing?.Scaled(1);
}
