namespace Game.UI;

/// <summary>Scales a tutorial text by the shape of the view.</summary>
public sealed class TutorialTextScaler : Component
{
    public required float ScaleMultiplier { get; init; }

    protected override void OnFirstFrame()
    {
        if (Camera.Main is { } camera)
            this.Scaled(camera.Aspect * ScaleMultiplier);
    }
}
