namespace Game.Tools;

/// <summary>An invisible rectangle that takes touches.</summary>
public sealed class Touchable : Graphic
{
    public Touchable() => BlocksPointer = true;
}
