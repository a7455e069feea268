namespace Content;

/// <summary>What the desktop shows for the game: the robot of the title card on its sky.</summary>
public static class AppIcon
{
    public static Sprite Art => Sprites.Robot;
    public static Color Backdrop => TitleCard.Sky;
}
