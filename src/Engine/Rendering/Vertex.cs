using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// A corner of a mesh. It keeps its position whole and the rest to within a 255th, as the graphics card reads them,
/// which halves what every mesh costs in memory.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = Size)]
public readonly record struct Vertex
{
    /// <summary>The bytes of a vertex in a graphics card's buffer, which holds the struct as it is.</summary>
    public const int Size = 24;

    /// <summary>Where the normal's three signed bytes begin.</summary>
    public const int NormalOffset = 12;

    /// <summary>Where the colour's four bytes begin.</summary>
    public const int ColorOffset = 16;

    /// <summary>Where the two bytes of glow and gloss begin.</summary>
    public const int FinishOffset = 20;

    private const float SignedSteps = sbyte.MaxValue;
    private const float Steps = byte.MaxValue;

    [FieldOffset(0)]
    private readonly Vector3 _position;

    [FieldOffset(NormalOffset)]
    private readonly sbyte _normalX;

    [FieldOffset(NormalOffset + 1)]
    private readonly sbyte _normalY;

    [FieldOffset(NormalOffset + 2)]
    private readonly sbyte _normalZ;

    [FieldOffset(ColorOffset)]
    private readonly byte _red;

    [FieldOffset(ColorOffset + 1)]
    private readonly byte _green;

    [FieldOffset(ColorOffset + 2)]
    private readonly byte _blue;

    [FieldOffset(ColorOffset + 3)]
    private readonly byte _alpha;

    [FieldOffset(FinishOffset)]
    private readonly byte _glow;

    [FieldOffset(FinishOffset + 1)]
    private readonly byte _gloss;

    /// <param name="glow">0 is lit by the sun, 1 shines by itself. On water: how near the shore, where foam gathers.</param>
    /// <param name="gloss">0 is matt, 1 catches a bright highlight.</param>
    public Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0, float gloss = 0)
    {
        _position = position;
        (_normalX, _normalY, _normalZ) = (Signed(normal.X), Signed(normal.Y), Signed(normal.Z));
        (_red, _green, _blue, _alpha) = (Share(color.R), Share(color.G), Share(color.B), Share(color.A));
        (_glow, _gloss) = (Share(glow), Share(gloss));
    }

    public Vector3 Position
    {
        get => _position;
        init => _position = value;
    }

    public Vector3 Normal
    {
        get => new Vector3(_normalX, _normalY, _normalZ) / SignedSteps;
        init => (_normalX, _normalY, _normalZ) = (Signed(value.X), Signed(value.Y), Signed(value.Z));
    }

    public Color Color
    {
        get => new(_red / Steps, _green / Steps, _blue / Steps, _alpha / Steps);
        init => (_red, _green, _blue, _alpha) = (Share(value.R), Share(value.G), Share(value.B), Share(value.A));
    }

    public float Glow
    {
        get => _glow / Steps;
        init => _glow = Share(value);
    }

    public float Gloss
    {
        get => _gloss / Steps;
        init => _gloss = Share(value);
    }

    private static sbyte Signed(float value) => (sbyte)MathF.Round(Math.Clamp(value, -1, 1) * SignedSteps);

    private static byte Share(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * Steps);
}
