namespace Game.Hero.Robot;

/// <summary>A hand that is busy with one human at a time.</summary>
public interface IHand : ISceneNode
{
    IEdible? Target { get; }
}

/// <summary>Picks a hand out of a set. Among equals, the earlier one wins.</summary>
public static class HandChoice
{
    extension<T>(IReadOnlyList<T> hands)
        where T : class, IHand
    {
        public T? NearestFree(IEdible edible)
        {
            var (nearest, least) = (default(T), float.PositiveInfinity);
            for (var i = 0; i < hands.Count; i++)
            {
                var distance = Vector3.Distance(hands[i].Transform.Position, edible.Transform.Position);
                if (hands[i].Target is null && distance < least)
                    (nearest, least) = (hands[i], distance);
            }
            return nearest;
        }

        public T? Holding(IEdible edible)
        {
            for (var i = 0; i < hands.Count; i++)
            {
                if (hands[i].Target == edible)
                    return hands[i];
            }
            return null;
        }
    }
}
