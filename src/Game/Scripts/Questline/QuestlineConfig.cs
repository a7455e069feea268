namespace Game.ChainActions;

/// <summary>The chain of objectives that leads a player through the first island.</summary>
public sealed class QuestlineConfig(IEnumerable<AbstractActionData> actions)
{
    private Dictionary<int, AbstractActionData> _actions = Numbered(actions);

    /// <summary>By their place in the chain, from 0 and without gaps.</summary>
    public IReadOnlyDictionary<int, AbstractActionData> Actions => _actions;

    /// <summary>Numbers the actions afresh, in their order.</summary>
    public void UpdateKeys() => _actions = Numbered(_actions.OrderBy(entry => entry.Key).Select(entry => entry.Value));

    private static Dictionary<int, AbstractActionData> Numbered(IEnumerable<AbstractActionData> actions) =>
        actions.Index().ToDictionary();
}
