namespace Content.Islands;

/// <summary>The colours of an island's shore, and its light.</summary>
public sealed record Climate(Color Sand, Color Shallows, Color Deep, Sunlight Sunlight);
