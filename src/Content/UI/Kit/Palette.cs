namespace Content;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1c2545);
    public static readonly Color Paper = Color.Hex(0xf4f7ff);
    public static readonly Color Go = Color.Hex(0x5fdc52);
    public static readonly Color Info = Color.Hex(0x4aa8ff);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Gem = Color.Hex(0xc65cff);
    public static readonly Color Alarm = Color.Hex(0xf0574f);

    /// <summary>Buttons that lead somewhere rather than do something.</summary>
    public static readonly Color Menu = Color.Hex(0x7d8be0);

    /// <summary>A hollow in paper.</summary>
    public static readonly Color Mist = Color.Hex(0xd9e1f7);

    /// <summary>Text on paper that matters less.</summary>
    public static readonly Color Slate = Color.Hex(0x5b678f);

    /// <summary>What lies over the game behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x141c4a, 0.72f);
}
