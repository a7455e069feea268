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

    [FieldOffset(0)]
    private readonly Vector3 _position;

    [FieldOffset(NormalOffset)]
    private readonly Bytes _normal;

    [FieldOffset(ColorOffset)]
    private readonly Bytes _color;

    [FieldOffset(FinishOffset)]
    private readonly Bytes _finish;

    /// <param name="glow">0 is lit by the sun, 1 shines by itself. On water: how near the shore, where foam gathers.</param>
    /// <param name="gloss">0 is matt, 1 catches a bright highlight.</param>
    public Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0, float gloss = 0)
    {
        _position = position;
        _normal = Bytes.Signed(normal);
        _color = Bytes.Shares(color.ToVector4());
        _finish = Bytes.Shares(new Vector4(glow, gloss, 0, 0));
    }

    public Vector3 Position
    {
        get => _position;
        init => _position = value;
    }

    public Vector3 Normal
    {
        get => _normal.AsSigned;
        init => _normal = Bytes.Signed(value);
    }

    public Color Color
    {
        get => Color.FromVector4(_color.AsShares);
        init => _color = Bytes.Shares(value.ToVector4());
    }

    public float Glow
    {
        get => _finish.AsShares.X;
        init => _finish = Bytes.Shares(_finish.AsShares with { X = value });
    }

    public float Gloss
    {
        get => _finish.AsShares.Y;
        init => _finish = Bytes.Shares(_finish.AsShares with { Y = value });
    }

    /// <summary>Four bytes, read as shares of 255 or as signed shares of 127.</summary>
    private readonly record struct Bytes(byte X, byte Y, byte Z, byte W)
    {
        private const float SignedSteps = sbyte.MaxValue;
        private const float Steps = byte.MaxValue;

        public Vector3 AsSigned => new Vector3((sbyte)X, (sbyte)Y, (sbyte)Z) / SignedSteps;

        public Vector4 AsShares => new Vector4(X, Y, Z, W) / Steps;

        public static Bytes Signed(Vector3 value) => new(Signed(value.X), Signed(value.Y), Signed(value.Z), 0);

        public static Bytes Shares(Vector4 value) =>
            new(Share(value.X), Share(value.Y), Share(value.Z), Share(value.W));

        private static byte Signed(float value) =>
            unchecked((byte)(sbyte)MathF.Round(Math.Clamp(value, -1, 1) * SignedSteps));

        private static byte Share(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * Steps);
    }
}
