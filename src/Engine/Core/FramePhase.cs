namespace Engine;

/// <summary>The turns of a frame in which components act, in the order <see cref="World.Step"/> runs them.</summary>
public enum FramePhase
{
    FixedTick,
    FixedUpdate,
    Physics,
    Interpolation,
    Tick,
    Update,
    Agents,
    Animators,
    Particles,
    LateUpdate,
    InverseKinematics,
    Cameras,
    LateTick,
    Layout,
}

/// <summary>A component of the engine that is stepped in a turn of its own while it is running.</summary>
public interface IPhased
{
    FramePhase Phase { get; }

    void Step();
}
