namespace Game.Tools;

/// <summary>Copies the poses of one list of transforms onto another.</summary>
public sealed class TransformTransfer : Component
{
    public required Transform[] FirstList { get; init; }
    public required Transform[] SecondList { get; init; }

    public void Transfer()
    {
        for (var i = 0; i < FirstList.Length; i++)
        {
            var (from, to) = (FirstList[i], SecondList[i]);
            (to.Position, to.Rotation, to.LocalScale) = (from.Position, from.Rotation, from.LocalScale);
        }
    }
}
