namespace Game.UI;

/// <summary>Keeps its object facing the way the camera faces.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
