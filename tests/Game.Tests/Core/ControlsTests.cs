namespace Game.Tests;

public sealed class ControlsTests
{
    [Fact]
    public void A_cheat_key_does_nothing_until_its_map_is_enabled()
    {
        using var stage = new Stage();
        var input = new InputManager();
        input.Initialize();
        using var heard = input.DevCheats.CompleteQuest2.AsObservable().ToLiveList();

        Type("f2");
        Assert.Empty(heard);

        input.DevCheats.Enable();
        Type("n");
        Type("f2");
        Assert.Equal([true, false], heard);

        void Type(string key)
        {
            Keyboard.Press(key);
            Keyboard.Release(key);
            stage.Step();
        }
    }
}
