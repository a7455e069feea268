/*
 * Displays what UiRocketController works out: a position in screen coordinates, a fill as a
 * fraction, and a count such as 1/4. SetPos moves the panel in X and Y only, dropping the depth
 * that a projected point carries in Z.
 */
namespace Game.UI;

/// <summary>The counter of the rocket's parts, which hangs over the rocket.</summary>
public interface IUiRocketScreen : IUiScreen
{
    void SetPos(Vector3 pos);
    void SetProgress(float progress);
    void SetCount(int count, int max);
}

/// <inheritdoc cref="IUiRocketScreen"/>
public sealed class UiRocketScreen : UiScreen, IUiRocketScreen
{
    public required Transform Panel { get; init; }
    public required Image SlicedFilledImage { get; init; }
    public required Label Count { get; init; }

    public void SetPos(Vector3 pos) => Panel.SetXY(pos.AsVector2());

    public void SetProgress(float progress) => SlicedFilledImage.FillAmount = progress;

    public void SetCount(int count, int max) => Count.Text = $"{count}/{max}";
}
