namespace Engine;

/// <summary>The data folder cannot be made, so the game has nowhere to keep progress.</summary>
public sealed class DataFolderException(string folder, Exception refusal)
    : IOException(
        $"Tendril cannot make its data folder, {folder}: "
            + (refusal is UnauthorizedAccessException ? "it may not write there." : refusal.Message),
        refusal
    );
