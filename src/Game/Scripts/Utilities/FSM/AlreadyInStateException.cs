namespace Game.Utilities;

/// <summary>A state machine was told to enter the state that it is in.</summary>
public sealed class AlreadyInStateException(Enum state) : Exception($"FSM is already in state: {state}");
