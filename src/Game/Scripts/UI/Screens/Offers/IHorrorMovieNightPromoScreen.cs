namespace Game.UI;

/// <summary>The ad-funded offer's screen: a bar of five segments, one per ad, each with the gems it pays.</summary>
public interface IHorrorMovieNightPromoScreen : IPromoOfferBaseScreen
{
    /// <summary>Shows the first <paramref name="index"/> segments full, at once.</summary>
    void FillPartsInitial(int index);

    void FillPartsValues(IReadOnlyList<int> values);

    /// <summary>Shows the segments before <paramref name="index"/> full, and fills that one in.</summary>
    void FillPartsOfIndex(int index);

    void UnfillParts();
}
