namespace Content;

/// <summary>The price at the foot of a card. It looks like a button, but the whole card takes the click.</summary>
public sealed record PriceKey(SceneObject Object, Label Text, SceneObject? Currency) : ISceneNode
{
    public Transform Transform => Object.Transform;

    public static PriceKey Money(float width = 252, float height = 92) => Make(null, width, height);

    public static PriceKey Gems(float width = 252, float height = 92) =>
        Make(Kit.Icon(Sprites.Gem, height * 0.58f).Object, width, height);

    private static PriceKey Make(SceneObject? currency, float width, float height)
    {
        var text = Kit.Label("", height * 0.44f);
        var face = Kit.Row(currency is null ? [text] : [currency, text]).Spaced(8).Pinned(Anchor.Center, 0, 5);
        return new(
            Kit.Picture(Plates.Key(Palette.Go, 28), width, height).Holding(face).Named("Price").Object,
            text,
            currency
        );
    }
}
