namespace Engine.Rendering;

/// <summary>A corner of a mesh.</summary>
/// <param name="Glow">0 is lit by the sun, 1 shines by itself. On water: how near the shore, where foam gathers.</param>
/// <param name="Gloss">0 is matt, 1 catches a bright highlight.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, float Gloss = 0);
