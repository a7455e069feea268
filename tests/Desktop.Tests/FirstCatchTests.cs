using System.Diagnostics;

namespace Desktop.Tests;

public sealed class FirstCatchTests
{
    [Fact]
    public void Dragging_the_mouse_walks_the_robot_to_its_first_catch()
    {
        // Reading a profile takes a clock, and so a world.
        using var stage = new Stage();
        using var program = RunningProgram.OnScreen();
        var (size, save) = (program.Size, program.DataHome[Path.Combine("Tendril", "save.dat")]);
        var (x, y) = (size.X / 2, size.Y * 3 / 4);

        // A light push, so that the robot strolls through the crowd. It is made again in case the veil took it.
        for (var waited = Stopwatch.StartNew(); SavedExperience() == 0; program.LetGo())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "No catch was saved.");
            program.Drag(x, y, x, y - size.Y / 50);
            System.Threading.Thread.Sleep(1000);
        }

        long SavedExperience() =>
            File.Exists(save)
                ? SavingSystem.Deserialize<GameProfile>(File.ReadAllBytes(save))?.Experience.Value ?? 0
                : 0;
    }
}
