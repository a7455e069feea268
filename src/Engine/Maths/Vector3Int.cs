namespace Engine;

/// <summary>A position on a grid in space.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
