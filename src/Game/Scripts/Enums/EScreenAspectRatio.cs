namespace Game;

/// <summary>The shapes of display: 16:9 and 18:9.</summary>
public enum EScreenAspectRatio
{
    Default169 = 0,
    Length189 = 1,
}
