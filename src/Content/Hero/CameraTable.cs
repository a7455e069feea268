namespace Content.Hero;

/// <summary>The shots in which the game is filmed. All look along +z, so up on the joystick is always north.</summary>
internal static class CameraTable
{
    /// <summary>How the island is filmed when nothing else is going on: this far down, from this far away.</summary>
    public const float IslandPitch = 50;
    public const float IslandDistance = 35;

    public const float FieldOfView = 44;

    /// <summary>Below any camera that is switched on, and above all that are off.</summary>
    private const int Fallback = CameraController.ActivePriority / 2;

    public static CameraController Build(Zone platformZone)
    {
        CameraData[] table =
        [
            Shot(ECamera.Island, IslandPitch, IslandDistance, Fallback),
            Shot(ECamera.Platform, pitch: 52, distance: 40),
            Shot(ECamera.Upgrade, pitch: 35, distance: 24),
            Shot(ECamera.GameFeature, pitch: 45, distance: 38),
            Shot(ECamera.GameFeatureCustom, pitch: 45, distance: 38),
            Shot(ECamera.Door_Level2, pitch: 42, distance: 50),
            Shot(ECamera.Door_Tutor, pitch: 42, distance: 50),
        ];
        return new SceneObject("Cameras")
            .Holding(table.Select(entry => entry.VCamera))
            .Add(
                new CameraController
                {
                    Cameras = table,
                    LookDirOffset = new Vector2(1.2f, 1.8f),
                    Zone = platformZone,
                }
            );
    }

    private static CameraData Shot(ECamera type, float pitch, float distance, int priority = 0) =>
        new(
            type,
            new SceneObject($"{type}")
                .Turned(pitch, 0, 0)
                .Add(
                    new VirtualCamera
                    {
                        Priority = priority,
                        FieldOfView = FieldOfView,
                        Framing = new() { CameraDistance = distance },
                    }
                )
        );
}
