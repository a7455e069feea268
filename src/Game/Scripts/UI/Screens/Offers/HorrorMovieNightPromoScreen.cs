/*
 * Draws the ad progress bar by setting the fill of its segments, at once or with a routine for the
 * newest one. Both ways start from an emptied bar, and at most one tracked routine runs at a time.
 */
namespace Game.UI;

/// <inheritdoc cref="IHorrorMovieNightPromoScreen"/>
public sealed class HorrorMovieNightPromoScreen : PromoOfferBaseScreen, IHorrorMovieNightPromoScreen
{
    private Routine? _filling;

    /// <summary>The gems of each segment, one text per ad.</summary>
    public required IReadOnlyList<Label> PartRewardValues { get; init; }

    /// <summary>The progress bar's segments, one per ad.</summary>
    public required IReadOnlyList<Image> FilledParts { get; init; }

    /// <summary>Seconds for one segment to fill.</summary>
    public float FillPartDuration { get; init; } = 0.6f;

    public void UnfillParts()
    {
        // A routine left running would write its segment again on the next frame and undo the
        // reset.
        _filling?.Stop();
        foreach (var part in FilledParts)
            part.FillAmount = 0;
    }

    public void FillPartsInitial(int index) => FillBefore(index);

    public void FillPartsValues(IReadOnlyList<int> values)
    {
        for (var i = 0; i < Math.Min(values.Count, PartRewardValues.Count); i++)
            PartRewardValues[i].Text = $"{values[i]}";
    }

    /// <summary>
    /// With five segments, index 2 shows 0 and 1 full, animates 2 and leaves 3 and 4 empty; index 5
    /// shows all full with no animation.
    /// </summary>
    public void FillPartsOfIndex(int index)
    {
        FillBefore(index);
        if (index >= 0 && index < FilledParts.Count)
            _filling = StartRoutine(Fill(FilledParts[index]));
    }

    private void FillBefore(int index)
    {
        UnfillParts();
        for (var i = 0; i < Math.Min(index, FilledParts.Count); i++)
            FilledParts[i].FillAmount = 1;
    }

    private IEnumerator<Wait> Fill(Image part)
    {
        part.FillAmount = 0;
        for (var t = 0f; t < 1; t += Time.DeltaTime / FillPartDuration)
        {
            part.FillAmount = Easing.easeInSine(0, 1, t);
            yield return Wait.Frame;
        }
        // The loop ends without drawing t = 1, so the last step is set here.
        part.FillAmount = 1;
    }
}
