using System.Diagnostics;
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// The real window clicked as a hand clicks it, instantly and twice, while screens open and close. A headless copy of
/// the same game, laid out at the window's size, says where each control is and is clicked alongside.
/// </summary>
public sealed class ClickTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>How wide a square of pixels around a control is compared between the window and the copy.</summary>
    private const int PatchSize = 9;

    /// <summary>With the sound on, which a new profile leaves to chance, so that the window and the copy agree.</summary>
    private static readonly Action<GameProfile> Player =
        Saves.AfterTutorial(meat: 100_000)
        + Saves.WithUnloadBuilding
        + Saves.WithoutOffers
        + (profile => profile.SettingsProfile.OnSoundActive.Value = profile.SettingsProfile.OnMusicActive.Value = true);

    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    public void Instant_and_double_clicks_do_once_what_one_click_means_and_twice_what_two_do(string? xInput2)
    {
        // With XInput2, SDL reports every click twice under a window manager, and the pointer must drop the copies.
        using var clicks = Clicks.Launch(PadOf(EQuest.Quest_1_2), ("SDL_VIDEO_X11_XINPUT2", xInput2));
        var program = clicks.Program;
        clicks.Pause(1);

        // A screen opened for the first time may take a moment on a busy machine.
        clicks.Click("Settings").Pause(1.5f);
        for (var flip = 0; flip < 3; flip++)
        {
            var sound = program.Saved.SettingsProfile.OnSoundActive.Value;
            clicks.Click("Sound");
            Await(
                () => program.Saved.SettingsProfile.OnSoundActive.Value != sound,
                "A click left the sound as it was."
            );
        }
        clicks.DoubleClick("Settings/Close").Pause(0.6f);

        var speed = program.Saved.Upgrades[EUpgrade.AttackSpeed].Value;
        clicks.Click("UPGRADE").Pause(1.5f).Click("AttackSpeed/Buy");
        Await(() => program.Saved.Upgrades[EUpgrade.AttackSpeed].Value != speed, "The upgrade was not bought.");
        clicks.Pause(3.5f);
        Assert.Equal(speed + 1, program.Saved.Upgrades[EUpgrade.AttackSpeed].Value);
        clicks.Click("Upgrade/Close").Pause(0.6f);

        var gems = program.Saved.HardCurrency.Value;
        clicks.Click("Shop").Pause(1.5f).DoubleClick("SmallSet").Pause(0.8f).Click("StoreBuy");
        Await(() => program.Saved.HardCurrency.Value != gems, "The pack was not bought.");
        clicks.Pause(3.5f);
        Assert.Equal(gems + 200, program.Saved.HardCurrency.Value);
        clicks.Click("Close").Pause(0.6f);

        clicks.DoubleClick("Enter").Pause(0.8f).Click("Quest Dialog/ACCEPT");
        Await(
            () => program.Saved.Quests[EQuest.Quest_1_2].State.Value == EQuestState.Opened,
            "The giver's dialog was not there to accept its quest."
        );
    }

    [Fact]
    public void The_first_click_of_a_run_and_one_that_gives_the_window_its_focus_act_like_any_other()
    {
        using var clicks = Clicks.Launch(BesideWorkshop());
        var program = clicks.Program;
        clicks.Click("Shop").Pause(1.5f).Click("Close").Pause(0.6f);

        // Whether the window opens the shop is told by the window alone: the copy is not kept in step while the
        // focus moves, and on a busy machine the two may drift apart.
        using var other = X11.ShowOther();
        Await(() => program.Activate(other.Id) != program.Window, "The other window did not take the focus.");
        var star = program.Patch(30, 30, PatchSize);
        clicks.Click("Shop");
        Await(
            () => Clicks.Difference(program.Patch(30, 30, PatchSize), star) > 30,
            "The click that gave focus opened nothing."
        );
        Await(() => program.FocusedWindow == program.Window, "The click did not give the game the focus.");
    }

    [Fact]
    public void A_quick_click_just_after_a_screen_is_closed_reaches_what_the_screen_leaves()
    {
        using var clicks = Clicks.Launch(OnWorkshop());
        var (copy, program) = (clicks.Copy, clicks.Program);
        clicks.Pause(1);

        // The robot stands at the upgrades, so they are open; the shop's icon is under them until they are closed.
        var (close, closePixel) = clicks.Sighted("Upgrade/Close");
        copy.TapAt(close).Run(0.5f);
        var shop = copy.AwaitPoint("Shop");
        var shopPixel = Clicks.Pixel(shop);
        program.Click(closePixel.X, closePixel.Y);
        System.Threading.Thread.Sleep(40);
        program.Click(shopPixel.X, shopPixel.Y);
        copy.TapAt(shop);
        clicks.Pause(1).Sighted("Close");
    }

    [Fact]
    public void A_window_that_opens_under_a_click_takes_no_click_until_it_has_settled()
    {
        // Without the chips for the next level, Buy opens the top-up, whose offers sell chips for gems.
        using var clicks = Clicks.Launch(
            OnWorkshop(),
            Saves.Upgraded(EUpgrade.TentaclesCount, 2) + (profile => profile.HardCurrency.Value = 1000)
        );
        var (copy, program) = (clicks.Copy, clicks.Program);
        clicks.Pause(1.5f);

        // Where an offer stands once the top-up is open, found in the copy ahead of the window.
        var (buy, buyPixel) = clicks.Sighted("TentaclesCount/Buy");
        copy.TapAt(buy);
        copy.Run((float)Control.SettlingSeconds);
        var offer = Clicks.Pixel(copy.AwaitPoint("MediumPurpleChipSet", scrolling: false));
        program.Click(buyPixel.X, buyPixel.Y);
        System.Threading.Thread.Sleep(120);
        program.Click(offer.X, offer.Y);
        clicks.Pause(3.5f);
        Assert.Equal((1000, 0), (program.Saved.HardCurrency.Value, program.Saved.PurpleFlash.Value));

        // The same click, once the window has been in view for a moment, buys.
        clicks.Sighted("MediumPurpleChipSet");
        program.Click(offer.X, offer.Y);
        Await(() => program.Saved.HardCurrency.Value < 1000, "The settled window took no click either.");
    }

    /// <summary>
    /// Buy clicked in a steady rhythm, instantly and twice: the purchase that leaves the player short puts the ad's
    /// button where Buy was, and no click of the rhythm starts the ad.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_rhythm_of_clicks_at_buy_starts_no_ad_when_the_ads_button_takes_its_place(bool doubled)
    {
        using var clicks = Clicks.Launch(OnWorkshop(), profile => profile.SoftCurrency.Value = 200);
        var program = clicks.Program;
        clicks.Pause(1.5f);
        var (_, buy) = clicks.Sighted("AttackSpeed/Buy");
        program.ClickInRhythm(buy.X, buy.Y, beats: 24, secondsApart: 0.45, doubled);
        clicks.Pause(3.5f);
        Assert.False(program.HasReported("video_ads_started"), "A click of the rhythm started an ad.");
        var saved = program.Saved;
        Assert.True(
            saved.Upgrades[EUpgrade.AttackSpeed].Value > 1 && saved.SoftCurrency.Value < 25,
            "The rhythm did not buy until the player was short."
        );
    }

    /// <summary>Where the robot stands on the pad of the workshop, so that the upgrades are open.</summary>
    private static Vector2 OnWorkshop() =>
        PadOf(() => Scenes.FindAll<BuildingBase>().First(building => building.Type == EBuilding.Upgrade).Zone);

    private static Vector2 BesideWorkshop() => OnWorkshop() + new Vector2(4, -5);

    /// <summary>Where the robot stands on the pad of the quest's giver.</summary>
    private static Vector2 PadOf(EQuest quest) => PadOf(() => QuestNpcBase.Of(quest)!.Zone);

    private static Vector2 PadOf(Func<Zone> zoneOf)
    {
        using var game = Headless.Start(Player);
        var zone = zoneOf();
        var middle = zone.Transform.TransformPoint(zone.Object.Find<Collider>()?.Center ?? Vector3.Zero);
        return new Vector2(middle.X, middle.Z);
    }

    private static void Await(Func<bool> condition, string failure)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); System.Threading.Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, failure);
    }

    /// <summary>Clicks a control in the window where the copy shows it, and clicks the copy too.</summary>
    private sealed class Clicks(Headless copy, RunningProgram program) : IDisposable
    {
        public Headless Copy => copy;
        public RunningProgram Program => program;

        /// <summary>Starts the window and its copy with the robot standing at a place, and waits until both have loaded.</summary>
        public static Clicks Launch(Vector2 at, params (string Name, string? Value)[] environment) =>
            Launch(at, _ => { }, environment);

        /// <inheritdoc cref="Launch(Vector2, ValueTuple{string, string}[])"/>
        public static Clicks Launch(
            Vector2 at,
            Action<GameProfile> changes,
            params (string Name, string? Value)[] environment
        )
        {
            var save = Player + changes + Saves.At(at);
            var game = Headless.Start(save);
            Clicks? clicks = null;
            try
            {
                clicks = new Clicks(game, RunningProgram.OnScreen(save, environment));
                // The banner is let in once the veil has lifted.
                Await(() => clicks.Program.HasReported("banner_show"), "The game did not finish loading.");
                return clicks;
            }
            catch
            {
                if (clicks is null)
                    game.Dispose();
                else
                    clicks.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            program.Dispose();
            copy.Dispose();
        }

        public Clicks Click(string path)
        {
            var (point, pixel) = Sighted(path);
            copy.TapAt(point);
            program.Click(pixel.X, pixel.Y);
            return this;
        }

        public Clicks DoubleClick(string path)
        {
            var (point, pixel) = Sighted(path);
            copy.DoubleTapAt(point);
            program.DoubleClick(pixel.X, pixel.Y);
            return this;
        }

        /// <summary>
        /// Where the control is, once the window shows there what the copy does: a screen that the window is still
        /// opening, or has not yet begun to, would take the click somewhere else.
        /// </summary>
        public (Vector2 Point, Vector2Int Pixel) Sighted(string path)
        {
            var point = At(path);
            var pixel = Pixel(point);
            using var picture = Screenshots.Take();
            Assert.SkipWhen(picture is null, "There is no display.");
            using var shown = SKBitmap.FromImage(picture);
            var expected = new uint[PatchSize * PatchSize];
            for (var i = 0; i < expected.Length; i++)
            {
                var colour = shown.GetPixel(
                    pixel.X - PatchSize / 2 + i % PatchSize,
                    pixel.Y - PatchSize / 2 + i / PatchSize
                );
                expected[i] = (uint)(colour.Red << 16 | colour.Green << 8 | colour.Blue);
            }
            Await(
                () => Difference(program.Patch(pixel.X, pixel.Y, PatchSize), expected) < 12,
                $"The window does not show {path}."
            );
            return (point, pixel);
        }

        public static double Difference(uint[] seen, uint[] expected) =>
            seen.Length != expected.Length
                ? double.MaxValue
                : seen.Zip(expected)
                    .Average(pair =>
                        (
                            Math.Abs((int)(pair.First >> 16 & 0xff) - (int)(pair.Second >> 16 & 0xff))
                            + Math.Abs((int)(pair.First >> 8 & 0xff) - (int)(pair.Second >> 8 & 0xff))
                            + Math.Abs((int)(pair.First & 0xff) - (int)(pair.Second & 0xff))
                        ) / 3.0
                    );

        /// <summary>Lets both run for a while.</summary>
        public Clicks Pause(float seconds)
        {
            System.Threading.Thread.Sleep(TimeSpan.FromSeconds(seconds));
            copy.Run(seconds);
            return this;
        }

        private Vector2 At(string path)
        {
            if (Screen.PixelSize != program.Size)
            {
                Screen.Resize(program.Size.X, program.Size.Y);
                copy.Step();
            }
            // The window's lists are not scrolled, so neither are the copy's.
            return copy.AwaitPoint(path, scrolling: false);
        }

        public static Vector2Int Pixel(Vector2 point) =>
            new(
                Scalar.RoundToInt(point.X * Screen.PixelsPerUnit),
                Scalar.RoundToInt((Screen.Height - point.Y) * Screen.PixelsPerUnit)
            );
    }
}
