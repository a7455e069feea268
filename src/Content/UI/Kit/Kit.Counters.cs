namespace Content;

public static partial class Kit
{
    /// <summary>Where a counter's number sits: clear of its icon on the left, off the capsule's end on the right.</summary>
    public static readonly Insets CounterTextInsets = new(80, 0, 16, 0);

    /// <summary>A live counter for each of these currencies, for a screen that takes them.</summary>
    public static StackLayout Balances(params CcyType[] currencies)
    {
        var width = MathF.Min(250, ContentWidth / currencies.Length - 12);
        return Row(currencies.Select(currency => Balance(currency, width))).Spaced(12).Named("Balances");
    }

    public static SceneObject Balance(CcyType currency, float width = 250) =>
        Counter(currency, width, out _, out var count)
            .With(
                new HudSingleCurrencyInstaller { CurrencyType = currency },
                new HudSingleCurrencyView { CurrencyCount = count }
            );

    /// <summary>A currency's icon on a dark capsule, with room for a number.</summary>
    public static SceneObject Counter(CcyType currency, float width, out Image icon, out Label count) =>
        Box(
                currency.ToString(),
                Pill(0, 64).Stretched(new Insets(20, 10, 0, 10)),
                Icon(Sprites.Of(currency), 80).CenteredOn(Anchor.Left, 38).As(out icon),
                Label("0", 40).Filling(CounterTextInsets).As(out count)
            )
            .Sized(width, 84);
}
