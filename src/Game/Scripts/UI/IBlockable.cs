namespace Game.UI;

/// <summary>A widget that the tutorial can put out of action.</summary>
public interface IBlockable
{
    ReactiveProperty<bool> IsBlocked { get; }
}
