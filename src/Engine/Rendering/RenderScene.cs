namespace Engine.Rendering;

/// <summary>Everything in a world that is switched on to be seen, to see or to shine.</summary>
public sealed class RenderScene
{
    internal List<Camera> Cameras { get; } = [];
    internal List<Light> Lights { get; } = [];
    private readonly List<Renderer> _renderers = [];

    /// <summary>The light switched on last, or plain daylight without one.</summary>
    public Sunlight Sunlight => Lights is [.., var light] ? light.Sunlight : Sunlight.Day;

    public void Submit(IRenderQueue queue)
    {
        foreach (var renderer in _renderers)
        {
            if (!renderer.IsTooDistant)
                renderer.Submit(queue);
        }
    }

    internal void Add(Renderer renderer)
    {
        renderer.PlaceInScene = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[renderer.PlaceInScene] = _renderers[^1];
        last.PlaceInScene = renderer.PlaceInScene;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
