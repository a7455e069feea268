namespace Engine;

/// <summary>A write refused because another copy of the game has taken the data folder.</summary>
public sealed class FolderTakenException()
    : UnauthorizedAccessException("Another copy of the game has taken the data folder");
