namespace Engine.Injection;

/// <summary>A service that starts work once everything in its container exists. Constructors do no work.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service that acts every frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>A service that acts every frame once everything has moved, the camera included.</summary>
public interface ILateTickable
{
    void LateTick();
}

/// <summary>A service that acts every physics step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
