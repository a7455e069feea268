namespace Game.UI;

/// <summary>
/// Tells the player, for as long as the disk refuses the saved game, that progress is not being kept and why, so
/// that a session is not lost at quit unawares. It goes once a save goes through, and stands aside while a screen is
/// open, so that it never lies over another screen's words.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    public const string Title = "PROGRESS IS NOT BEING SAVED";

    private const int ReadOnlyDisk = 30;

    [Inject]
    private readonly IUiNavigator _uiNavigator = null!;

    public required SceneObject Panel { get; init; }
    public required Label Reason { get; init; }

    /// <summary>Why a save was refused, in a few words a player can act on.</summary>
    public static string Why(Exception refusal) =>
        refusal switch
        {
            FolderTakenException => "Another copy of the game is running.",
            _ when DiskRoom.IsLackOfRoom(refusal) => "The disk is full.",
            IOException { HResult: ReadOnlyDisk } => "The disk is read-only.",
            UnauthorizedAccessException => "The game may not write to its folder.",
            _ => "The disk will not take it.",
        };

    protected override void OnUpdate()
    {
        var refusal = DiskRoom.Current.Refusal;
        var isShown = refusal is not null && !_uiNavigator.IsAnyScreenOpened();
        if (isShown)
            Reason.Text = Why(refusal!);
        if (Panel.ActiveSelf != isShown)
            Panel.SetActive(isShown);
    }
}
