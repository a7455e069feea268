using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>A player on the hunt, who goes for the nearest human and keeps it within reach.</summary>
public static class Hunting
{
    private const float CloseEnough = 3.5f;

    extension(Headless game)
    {
        /// <summary>Hunts until so many humans are in the hold. Others that come within reach are caught too.</summary>
        /// <param name="kinds">The kinds to go for and to count; without any, all.</param>
        public Headless Hunt(int count, params EHuman[] kinds)
        {
            var caught = 0;
            using var counting = game.Get<GameEvents>()
                .OnEdibleAbsorbed.Subscribe(human => caught += IsWanted(human) ? 1 : 0);
            return game.Hunt(() => caught >= count, IsWanted, 30 + 20 * count, $"{count} are caught");

            bool IsWanted(IEdible human) => kinds.Length == 0 || kinds.Contains(human.GetHumanType());
        }

        public Headless Hunt(
            Func<bool> until,
            Func<IEdible, bool>? isWanted = null,
            float withinSeconds = 120,
            [CallerArgumentExpression(nameof(until))] string what = ""
        ) => game.Drive(game.Prey(isWanted), until, withinSeconds, $"hunt until {what}");

        /// <summary>A goal for <c>Drive</c>: the nearest wanted human that can be walked to, until it is close.</summary>
        public Func<Vector3?> Prey(Func<IEdible, bool>? isWanted = null)
        {
            var (robot, path) = (game.Robot.Transform, new NavigationPath());
            var humans = Scenes.FindAll<IEdible>().ToList();
            var quarry = default(IEdible);
            return () =>
            {
                if (quarry is null || !IsAtLarge(quarry) || !quarry.IsUnderAttack.CurrentValue)
                {
                    quarry = humans
                        .Where(human => IsAtLarge(human) && isWanted?.Invoke(human) != false)
                        .OrderBy(Distance)
                        .FirstOrDefault(human => Navigation.FindPath(robot.Position, human.Transform.Position, path));
                }
                return quarry is not null && Distance(quarry) > CloseEnough ? quarry.Transform.Position : null;
            };

            float Distance(IEdible human) => (human.Transform.Position - robot.Position).xz().Length();
        }
    }

    private static bool IsAtLarge(IEdible human) => human.Transform.Object.ActiveInHierarchy && !human.IsCaught.Value;
}
