namespace Game.UI;

/// <summary>The two looks of a level pip, by whether it is lit.</summary>
public sealed class LevelSprite(IReadOnlyDictionary<bool, Sprite> sprites)
{
    public bool TryGetSpriteByLevel(bool lit, out Sprite? sprite) => sprites.TryGetValue(lit, out sprite);

    /// <summary>Lights the first few of a row of pips.</summary>
    public void Light(IReadOnlyList<Image> pips, int count)
    {
        foreach (var (index, pip) in pips.Index())
        {
            if (TryGetSpriteByLevel(index < count, out var sprite))
                pip.Sprite = sprite;
        }
    }
}
