namespace Game.UI;

/// <summary>How the battle pass works, with the time it has left.</summary>
public sealed class BattlePassInfoScreen : UiScreen
{
    public required Label Timer { get; init; }

    public void SetTimer(TimeSpan remaining) => Timer.Text = $"{remaining.Days}d. {remaining.Hours}h.";
}
