namespace Game.Tools;

/// <summary>Gives its renderer's material a clock that wraps, and so never grows large enough to lose precision.</summary>
public sealed class CustomShaderTime : Component
{
    private const string TimeKeyName = Material.ClockName;
    private const float UpperTimeLimit = 10;

    private Material _currentMaterial = null!;
    private float _currentTime;

    protected override void OnCreate() => _currentMaterial = Object.Get<Renderer>().Material;

    protected override void OnUpdate()
    {
        if (_currentTime >= UpperTimeLimit)
            _currentTime -= UpperTimeLimit;
        _currentTime += Time.DeltaTime;
        _currentMaterial.SetFloat(TimeKeyName, _currentTime);
    }
}
