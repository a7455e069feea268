namespace Engine.Cameras;

/// <summary>The enabled virtual cameras of a world, those whose priority changed most lately first.</summary>
internal sealed class CameraRoster
{
    public List<VirtualCamera> Cameras { get; } = [];

    public VirtualCamera? Highest
    {
        get
        {
            VirtualCamera? highest = null;
            foreach (var camera in Cameras)
            {
                if (highest is null || camera.Priority > highest.Priority)
                    highest = camera;
            }
            return highest;
        }
    }

    public void MoveToFront(VirtualCamera camera)
    {
        if (Cameras.Remove(camera))
            Cameras.Insert(0, camera);
    }
}
