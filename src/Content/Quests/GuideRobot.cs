/*
 * Builds the guide from the crew's Guide robot and a short burst of particles. The puff lies
 * beside the robot and not under it, so it does not follow when the robot moves; MiniRobotFacade
 * holds the reference that joins them.
 */
using Content.Effects;

namespace Content.Quests;

/// <summary>The scout that runs ahead to show the player something, and the puff in which it comes and goes.</summary>
internal static class GuideRobot
{
    public static SceneObject Build()
    {
        var puff = new ParticleSystem
        {
            Mesh = ParticleMeshes.Puff,
            Duration = 0.1f,
            Burst = 16,
            Shape = new() { Radius = 0.6f, Angle = (10, 80) },
            StartSpeed = (7, 12),
            StartSize = (0.7f, 1.3f),
            StartLifetime = (0.5f, 0.8f),
            Drag = 4,
        };
        var fx = new SceneObject("Puff").With(puff).Add(new MiniRobotFX { PS = puff });
        // The first and last states share the motion of Idle, and are told apart by their triggers
        // and by the name given to the last.
        var model = Crew.Guide.Build(
            Crewmate.Idle with
            {
                Trigger = MiniRobotAnimation.SpawnTrigger,
            },
            Crewmate.Hurry with
            {
                Trigger = MiniRobotAnimation.MoveTrigger,
            },
            Crewmate.Idle with
            {
                Name = "Arrived",
                Trigger = MiniRobotAnimation.CompleteTrigger,
            }
        );
        // The model is built facing -z, so it is turned half round inside Robot, which leaves the
        // agent's own transform unturned.
        var robot = new SceneObject("Robot")
            .Holding(model.Turned(0, 180, 0).Scaled(0.75f))
            .With(
                new MiniRobotInstaller(),
                new NavigationAgent { Speed = 8, Acceleration = 10 },
                new MiniRobotFacade { Fx = fx }
            );
        return new SceneObject("Guide").Holding(robot, fx);
    }
}
