/*
 * Checks drawn frames by placing coloured shapes on a stage, asking the camera where a world point
 * falls on the screen and reading that pixel from a screenshot. The constructor sets up what the
 * tests share, a camera 40 units up that looks straight down on light grey ground. ColorAt takes a
 * new screenshot at each call, so a test can read a colour, change the scene and read again to
 * compare.
 */
using Content.Models;
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>Reads the real renderer's pixels at the places where the engine's camera says things are.</summary>
public sealed class PictureTests : IDisposable
{
    private static readonly Vector3 Overhead = new(3, 3, 2);
    /// <summary>
    /// Follows the sun's ray from Overhead down to the ground: scaling ToSun by 3 / ToSun.Y takes
    /// off exactly the height of 3, whatever the vector's length, and leaves Y at 0.
    /// </summary>
    private static readonly Vector3 InItsShadow = Overhead - Sunlight.Day.ToSun * (Overhead.Y / Sunlight.Day.ToSun.Y);

    private readonly Stage _stage = new();
    private readonly Camera _camera;

    public PictureTests()
    {
        _camera = _stage.Place(new Camera()).At(0, 40, 0).Turned(90, 0, 0);
        _stage.Add(Rounds.Disc(300, new Color(0.8f, 0.8f, 0.8f)).ToObject("Ground"));
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void Things_are_drawn_where_the_camera_says_and_in_their_own_colours(int width, int height)
    {
        Screen.Resize(width, height);
        var box = Blocks.Box(1, 1, 1, Color.White);
        _stage.Add(box.ToObject("Red", material: Material.Unlit(Color.Hex(0xff0000))).At(5, 0, 9));
        _stage.Add(box.ToObject("Blue", material: Material.Unlit(Color.Hex(0x0000ff))).At(-4, 0, -2));

        Assert.Equal(SKColors.Red, ColorAt(new(5, 1, 9)));
        Assert.Equal(SKColors.Blue, ColorAt(new(-4, 1, -2)));
    }

    [Theory]
    [InlineData(Shadow.Still)]
    [InlineData(Shadow.Moving)]
    public void A_shadow_is_cool_and_leaves_with_its_caster(Shadow shadow)
    {
        var sunny = ColorAt(InItsShadow);
        var ball = _stage.Add(Rounds.Ball(1, Color.White).ToObject("Ball", shadow).At(Overhead));

        var shaded = ColorAt(InItsShadow);
        Assert.True(shaded.Red < sunny.Red * 0.8 && shaded.Blue > shaded.Red, $"{shaded} is no shade of {sunny}");

        // The sun's direction is the same everywhere and the ground is flat, so the shadow must
        // move by the same 4 units as the ball.
        ball.At(Overhead + Vector3.Left * 4);
        Assert.Equal(sunny, ColorAt(InItsShadow));
        Assert.Equal(shaded, ColorAt(InItsShadow + Vector3.Left * 4));
    }

    [Fact]
    public void A_baked_shadow_does_not_show_again_on_distant_ground()
    {
        var sunny = ColorAt(InItsShadow);
        _stage.Add(Rounds.Ball(1, Color.White).ToObject("Ball", Shadow.Still).At(Overhead));
        Assert.NotEqual(sunny, ColorAt(InItsShadow));

        var atlasWidth = Vector3.Right * 128;
        // The camera moves along with the sampled point, so the point keeps its place on the
        // screen.
        _camera.Transform.Position += atlasWidth;
        Assert.Equal(sunny, ColorAt(InItsShadow + atlasWidth));
    }

    [Fact]
    public void What_shows_through_stays_in_sight_behind_what_hides_it_and_nothing_else_does()
    {
        var roof = Material.Unlit(Color.Hex(0x0000ff));
        _stage.Add(Blocks.Box(12, 1, 4, Color.White).ToObject("Roof", material: roof).At(0, 10, 0));
        var robot = new Material { Color = Color.Hex(0xff0000), ShowsThrough = true };
        var box = Blocks.Box(1, 1, 1, Color.White);
        _stage.Add(box.ToObject("Robot", material: robot).At(-3, 0, 0));
        _stage.Add(box.ToObject("Hut", material: Material.Unlit(Color.Hex(0xff0000))).At(3, 0, 0));

        // Robot and hut both lie under the roof, which spans x from -6 to 6. Only the robot's
        // material has ShowsThrough, so the equally red hut must leave pure blue.
        var (hidden, roofTop) = (ColorAt(new(-3, 1, 0)), ColorAt(new(0, 11, 0)));
        Assert.True(hidden.Red > 60 && hidden.Blue > 200, $"{hidden} is no glimpse of the robot through the roof");
        Assert.Equal(SKColors.Blue, roofTop);
        Assert.Equal(SKColors.Blue, ColorAt(new(3, 1, 0)));
    }

    [Fact]
    public void A_blend_shape_moves_the_drawn_mesh()
    {
        var lid = Blocks.Box(1, 1, 1, Color.Hex(0xff0000)).Glowing();
        var renderer = _stage.Place(new BlendShapeRenderer(lid.At(6, 0, 0)) { Mesh = lid });
        Assert.Equal(SKColors.Red, ColorAt(Vector3.Up));

        // Half of the shape's shift of 6 puts the box at x = 3, clear of the origin.
        renderer.SetBlendShapeWeight(0, 50);
        Assert.Equal(SKColors.Red, ColorAt(new(3, 1, 0)));
        Assert.NotEqual(SKColors.Red, ColorAt(Vector3.Up));
    }

    private SKColor ColorAt(Vector3 point)
    {
        using var picture = Screenshots.Take();
        Assert.SkipWhen(picture is null, "There is no display.");
        using var pixels = SKBitmap.FromImage(picture);
        var place = _camera.WorldToScreenPoint(point) * Screen.PixelsPerUnit;
        // Screen Y counts up from the bottom, bitmap rows down from the top: in a picture 960
        // high, Y 0 is row 959.
        return pixels.GetPixel((int)place.X, pixels.Height - 1 - (int)place.Y);
    }
}
