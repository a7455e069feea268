namespace Content;

/// <summary>The parts of a prize that its screen fills in and listens to.</summary>
public sealed record PrizeParts(Image Icon, Label Caption, Button Collect, RayEffect Rays);

public static partial class Kit
{
    /// <summary>Something won, in turning rays over the dimmed game, with a button to collect it.</summary>
    public static ScreenFrame Prize(string heading, Sprite? picture, string caption, out PrizeParts parts)
    {
        var rays = Icon(Sprites.Rays, 1100).Tinted(Palette.Gold).Pinned(Anchor.Center, 0, 120);
        parts = new PrizeParts(
            Icon(picture, 420).Pinned(Anchor.Center, 0, 140),
            Label(caption, 96).Pinned(Anchor.Center, 0, -220),
            Button("COLLECT", Palette.Go, 480, 150).Pinned(Anchor.Center, 0, -480),
            new RayEffect(rays.Transform, 16)
        );
        var title = Label(heading, 92).Tinted(Palette.Gold).Pinned(Anchor.Center, 0, 470);
        return Spotlight(rays, title, parts.Icon, parts.Caption, parts.Collect);
    }
}
