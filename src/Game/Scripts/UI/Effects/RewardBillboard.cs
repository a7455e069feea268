namespace Game.UI;

/// <summary>A label in the world that names an amount of experience.</summary>
public sealed class RewardBillboard : Component
{
    public required Label Text { get; init; }

    public void Reset(Vector3 position, int value)
    {
        Transform.Position = position;
        Text.Text = $"+{value} exp";
    }

    public sealed class Pool : Pool<(Vector3 Position, int Value), RewardBillboard>
    {
        protected override void Reinitialize((Vector3 Position, int Value) argument, RewardBillboard item) =>
            item.Reset(argument.Position, argument.Value);
    }
}
