using Content;

namespace Engine.Tests;

public sealed class ScreenFitTests
{
    /// <summary>A line of 44 point text is 27.5 pixels tall in the portrait window of 540 x 960.</summary>
    [Theory]
    [InlineData("540x960", 27.5f)]
    [InlineData("1080x1920", 55)]
    [InlineData("1280x720", 27.5f)]
    [InlineData("2560x1080", 41.25f)]
    [InlineData("900x900", 34.375f)]
    [InlineData("1200x480", 18.33f)]
    public void Text_in_a_landscape_window_is_as_large_as_in_a_portrait_one_and_a_window_too_tall_shrinks_to_stay_whole(
        string window,
        float pixels
    )
    {
        using var stage = new Stage();
        var words = Kit.Label("Drive close", 44).Pinned(Anchor.TopLeft, 20, -20);
        var tall = Kit.Window("TALL", Kit.Gap(1500));
        var canvas = stage.Add(Kit.ScreenCanvas("Canvas", 0, words, tall));
        var size = window.Split('x').Select(int.Parse).ToArray();
        Screen.Resize(size[0], size[1]);
        stage.Step(2);

        var (frame, screen) = (tall.Modal!.ScreenRect, new Rect(Vector2.Zero, Screen.Size));
        Assert.Equal(pixels, words.RectTransform.ScreenRect.Height * Screen.PixelsPerUnit, 0.05f);
        Assert.True(screen.Contains(frame.Min) && screen.Contains(frame.Max), $"{frame} is not within {screen}");
        Assert.True(canvas.RectTransform.Size.X >= Screen.ReferenceSize.X);
    }

    [Fact]
    public void A_window_over_another_dims_the_screen_once_when_it_has_faded_in_and_the_one_under_dims_again_when_it_goes()
    {
        using var stage = new Stage();
        var (under, over) = (Kit.Window("UNDER"), Kit.Window("OVER"));
        stage.Add(Kit.ScreenCanvas("Canvas", 0, under, over));
        var dimmers = new[] { under, over }.Select(window => window.Object.FindInChildren<Backdrop>()!).ToArray();
        float[] Dimming()
        {
            stage.Step();
            return [.. dimmers.Select(dimmer => dimmer.Object.Get<Image>().Alpha)];
        }

        var dim = Dimming()[1];
        Assert.True(dim > 0);
        Assert.Equal([0, dim], Dimming());
        over.Group.Alpha = 0.5f;
        Assert.Equal([dim, dim], Dimming());
        over.Object.SetActive(false);
        Assert.Equal(dim, Dimming()[0]);
    }

    [Fact]
    public void Words_in_the_world_read_as_large_in_a_wide_window_as_in_the_portrait_one_and_stay_where_they_stand()
    {
        using var stage = new Stage();
        stage.Place(new Camera()).Transform.Position = new Vector3(0, 0, -20);
        var words = Kit.Label("UNLOAD", 34);
        stage.Add(Kit.WorldCanvas("Sign", words).At(2, 1, 0));
        (float Pixels, Vector2 Place) Seen(int width, int height)
        {
            Screen.Resize(width, height);
            stage.Step();
            var rect = words.RectTransform.ScreenRect;
            return (rect.Height * Screen.PixelsPerUnit, (rect.Center - Screen.Size / 2) / Screen.Size.Y);
        }

        var (portrait, wide) = (Seen(540, 960), Seen(1280, 720));
        Assert.Equal(portrait.Pixels, wide.Pixels, portrait.Pixels * 0.01f);
        Assert.True(Vector2.Distance(portrait.Place, wide.Place) < 0.001f, $"{portrait.Place} moved to {wide.Place}");
    }
}
