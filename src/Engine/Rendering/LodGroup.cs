namespace Engine.Rendering;

/// <summary>Renderers that are drawn up to a distance from the camera.</summary>
public readonly record struct DetailLevel(float MaxDistance, params Renderer[] Renderers);

/// <summary>Draws only the first level, finest first, that reaches the camera. Switched off, it draws them all.</summary>
public sealed class LodGroup(params DetailLevel[] levels) : Component, IPhased
{
    FramePhase IPhased.Phase => FramePhase.Cameras;

    void IPhased.Step()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var nearest = 0f;
        foreach (var level in levels)
        {
            Hide(level, distance < nearest || distance >= level.MaxDistance);
            nearest = level.MaxDistance;
        }
    }

    protected override void OnDisable()
    {
        foreach (var level in levels)
            Hide(level, false);
    }

    private static void Hide(DetailLevel level, bool isHidden)
    {
        foreach (var renderer in level.Renderers)
            renderer.IsTooDistant = isHidden;
    }
}
