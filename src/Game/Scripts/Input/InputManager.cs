namespace Game.Input;

/// <summary>Hands out the keyboard actions.</summary>
public interface IInputManager
{
    Controls.DevCheatsActions DevCheats { get; }
}

/// <summary>Reads the controls and leaves them disabled, so that a player's keys never cheat.</summary>
public sealed class InputManager : IInputManager, IInitializable
{
    public Controls.DevCheatsActions DevCheats { get; private set; }

    public void Initialize() => DevCheats = new Controls().DevCheats;
}
