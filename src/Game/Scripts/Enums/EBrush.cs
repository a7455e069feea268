namespace Game;

/// <summary>The shapes of a digging brush.</summary>
public enum EBrush
{
    Sphere = 0,
    Circle = 1,
    Spheroid = 2,
}
