using Content;

namespace Engine.Tests;

public sealed class ScreenFitTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>A line of 44 point text is 27.5 pixels tall in the portrait window of 540 x 960.</summary>
    [Theory]
    [InlineData(540, 960, 27.5f)]
    [InlineData(1080, 1920, 55)]
    [InlineData(1280, 720, 27.5f)]
    [InlineData(2560, 1080, 41.25f)]
    [InlineData(900, 900, 34.375f)]
    [InlineData(1200, 480, 18.33f)]
    public void Text_in_a_landscape_window_is_as_large_as_in_a_portrait_one_and_a_window_too_tall_shrinks_to_stay_whole(
        int width,
        int height,
        float pixels
    )
    {
        var words = Kit.Label("Drive close", 44).Pinned(Anchor.TopLeft, 20, -20);
        var tall = Kit.Window("TALL", Kit.Gap(1500));
        var canvas = _stage.Add(Kit.ScreenCanvas("Canvas", 0, words, tall));
        Screen.Resize(width, height);
        _stage.Step(2);

        var (frame, screen) = (tall.Modal!.ScreenRect, new Rect(Vector2.Zero, Screen.Size));
        Assert.Equal(pixels, words.RectTransform.ScreenRect.Height * Screen.PixelsPerUnit, 0.05f);
        Assert.True(screen.Contains(frame.Min) && screen.Contains(frame.Max), $"{frame} is not within {screen}");
        Assert.True(canvas.RectTransform.Size.X >= Screen.ReferenceSize.X);
    }

    [Fact]
    public void A_window_over_another_dims_the_screen_once_when_it_has_faded_in_and_the_one_under_dims_again_when_it_goes()
    {
        var (under, over) = (Kit.Window("UNDER"), Kit.Window("OVER"));
        _stage.Add(Kit.ScreenCanvas("Canvas", 0, under, over));
        var dimmers = new[] { under, over }.Select(window => window.Object.FindInChildren<Backdrop>()!).ToArray();
        float[] Dimming()
        {
            _stage.Step();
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
}
