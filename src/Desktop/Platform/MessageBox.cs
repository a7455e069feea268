namespace Desktop.Platform;

/// <summary>
/// The desktop's own small window with a line of text and a button, for what the player must hear at once.
/// </summary>
internal static class MessageBox
{
    /// <summary>Returns once the player has dismissed it; without a display, at once.</summary>
    public static unsafe void Show(string text) =>
        SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "Tendril", text, null);
}
