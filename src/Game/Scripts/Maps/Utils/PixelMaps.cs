namespace Game.Maps;

/// <summary>A place that map pictures are added to.</summary>
public interface IPixelMaps
{
    IPixelMap Add();
}

/// <inheritdoc cref="IPixelMaps"/>
public sealed class PixelMaps : Component, IPixelMaps
{
    public required Template<PixelMap> PixelMapTemplate { get; init; }

    public IPixelMap Add() => PixelMapTemplate.Instantiate(Transform);
}
