namespace Engine.Rendering;

/// <summary>A component that is seen in the world.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>The surface's material, and optionally a second whose colour pulses over it as a highlight.</summary>
    public Material[] Materials { get; set; } = [new()];

    /// <summary>The surface's material, which other renderers may be wearing too.</summary>
    public Material SharedMaterial
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.AsSpan(1)];
    }

    /// <summary>The surface's material, first copied so that changes to it affect no other renderer.</summary>
    public Material Material =>
        _ownMaterial == SharedMaterial ? SharedMaterial : SharedMaterial = _ownMaterial = SharedMaterial.Copy();

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the main camera sees it now.</summary>
    public bool IsVisible => IsRunning && !IsTooDistant && Camera.Main?.Sees(Bounds) == true;

    internal bool IsTooDistant { get; set; }
    internal int PlaceInScene { get; set; }

    protected internal abstract void Submit(IRenderQueue queue);

    protected override void OnEnable() => World.Service<RenderScene>().Add(this);

    protected override void OnDisable() => World.Service<RenderScene>().Remove(this);
}
