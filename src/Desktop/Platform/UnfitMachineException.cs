namespace Desktop.Platform;

/// <summary>The game cannot be shown here. The message is one plain line for the player.</summary>
public sealed class UnfitMachineException(string message) : Exception(message);
