/*
 * Holds the shared palette as read-only colours, set once when the class is initialised. Pieces
 * import it statically and derive further shades with Darker and Lighter, so changing one value
 * also shifts the shades derived from it.
 */
namespace Content.Islands;

/// <summary>The colours that the islands are painted in.</summary>
internal static class Paints
{
    public static readonly Color Wood = Color.Hex(0xcf9254);
    public static readonly Color DarkWood = Color.Hex(0x8a5634);
    public static readonly Color Plaster = Color.Hex(0xfff3dc);
    public static readonly Color Brick = Color.Hex(0xd9765a);
    public static readonly Color Stone = Color.Hex(0xb2b7c9);
    public static readonly Color Sandstone = Color.Hex(0xf2c280);
    public static readonly Color Concrete = Color.Hex(0xc6cbd6);
    public static readonly Color Steel = Color.Hex(0x8d99b8);
    public static readonly Color Iron = Color.Hex(0x4a5274);
    /// <summary>
    /// Used for metal fittings such as barrel hoops, the anchor and the crane's base.
    /// </summary>
    public static readonly Color Hull = Color.Hex(0xf0f3ff);
    public static readonly Color Soot = Color.Hex(0x4a3f48);

    public static readonly Color Leaf = Color.Hex(0x4dbb4a);
    public static readonly Color Straw = Color.Hex(0xf7cf58);
    public static readonly Color Soil = Color.Hex(0x9a6a42);
    /// <summary>
    /// Beyond ground colours, this also paints the crate's dust, the rope coil and the stump's cut
    /// top.
    /// </summary>
    public static readonly Color Dirt = Color.Hex(0xf3d99b);
    public static readonly Color Snow = Color.Hex(0xf6faff);
    public static readonly Color Ice = Color.Hex(0xa5e2fa);

    public static readonly Color Red = Color.Hex(0xf0574f);
    public static readonly Color Orange = Color.Hex(0xff8f35);
    public static readonly Color Yellow = Color.Hex(0xffc93c);
    public static readonly Color Teal = Color.Hex(0x2fc4b0);
    public static readonly Color Blue = Color.Hex(0x4a90f0);
    public static readonly Color Purple = Color.Hex(0xa55cf0);
    public static readonly Color Pink = Color.Hex(0xff8fb8);

    /// <summary>
    /// Window panes and the lighthouse lamp combine this with Glowing; the colour by itself gives
    /// off no glow.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xffe48a);
    public static readonly Color Cyan = Color.Hex(0x5cf0ff);
}
