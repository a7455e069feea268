namespace Engine;

public readonly record struct RaycastHit(Collider Collider, float Distance);

/// <summary>The settings of the running world's physics, and rays through it.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    private static PhysicsWorld Simulation => World.Service<PhysicsWorld>();

    /// <summary>Lets a layer meet only the layers of a mask. At first every layer meets every other.</summary>
    public static void Restrict(int layer, int meets)
    {
        var matrix = Simulation.Meets;
        matrix[layer] &= meets;
        for (var other = 0; other < matrix.Length; other++)
        {
            if ((meets >> other & 1) == 0)
                matrix[other] &= ~(1 << layer);
        }
    }

    /// <summary>The first collider on the layers of a mask that a ray meets, one that it starts in included.</summary>
    public static RaycastHit? Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        int layers = AllLayers,
        bool includeTriggers = false
    ) => Simulation.Raycast(origin, direction.Normalized, length, layers, includeTriggers);
}
