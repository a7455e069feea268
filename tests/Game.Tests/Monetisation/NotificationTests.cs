/*
 * Checks when reminders fall due and when the ones already on the device are cancelled. Two tests
 * start a headless game from a prepared save and read NotificationService.ComputeSchedule
 * directly, so nothing has to wait for a reminder to fire. The quiet-hours test calls the static
 * AdjustToQuietHours and needs no game. The focus test counts entries in the game's log, where a
 * cancellation leaves its trace.
 */
using Game.Notifications;

namespace Game.Tests;

public sealed class NotificationTests
{
    /// <summary>Five hours ahead of UTC, so that a local time read as UTC would land five hours late.</summary>
    private static readonly TimeZoneInfo East = TimeZoneInfo.CreateCustomTimeZone(
        "East",
        TimeSpan.FromHours(5),
        "East",
        "East"
    );

    /// <summary>The harness's clock starts at 9:00 UTC, which is 14:00 here.</summary>
    private static readonly DateTime LocalStart = new(2027, 3, 10, 14, 0, 0);

    /// <summary>
    /// The cases pin both edges of the night: 22:00 already belongs to it and 21:59 does not, while
    /// 09:00 passes unchanged. A late evening time moves to 09:00 of the next day, an early morning
    /// one to 09:00 of the same day.
    /// </summary>
    [Theory]
    [InlineData("03-10 23:30", "03-11 09:00")]
    [InlineData("03-10 22:00", "03-11 09:00")]
    [InlineData("03-10 07:15", "03-10 09:00")]
    [InlineData("03-10 09:00", "03-10 09:00")]
    [InlineData("03-10 21:59", "03-10 21:59")]
    public void Reminders_keep_out_of_the_night(string due, string adjusted)
    {
        var local = DateTime.ParseExact($"2027-{due}", "yyyy-MM-dd HH:mm", null);
        // Parsing leaves the kind unspecified, so the time is marked as local here; the assertion
        // then checks that the adjustment keeps that mark.
        var moved = NotificationService.AdjustToQuietHours(DateTime.SpecifyKind(local, DateTimeKind.Local));
        Assert.Equal((adjusted, DateTimeKind.Local), (moved.ToString("MM-dd HH:mm"), moved.Kind));
    }

    [Fact]
    public void The_schedule_names_each_reminder_in_local_time_and_offers_only_while_their_last_hours_lie_ahead()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + (
                    profile =>
                    {
                        var offers = profile.PromoOfferProfile;
                        // Five hours left: reminded three hours before the end.
                        Running(offers.WelcomePack, LocalStart.AddHours(5) - offers.WelcomePack.Duration);
                        // Two hours left: too late for a reminder.
                        Running(offers.NewMonthPack, LocalStart.AddHours(2) - offers.NewMonthPack.Duration);
                        // Twenty hours left of the pass, reminded twelve hours before, which falls in the night.
                        Running(offers.BionicPass, LocalStart.AddHours(20) - offers.BionicPass.Duration);
                        // The packs that came with the pass are over.
                        offers.ChooseOnePack.IsExpired.Value = true;
                        // One crystal human last eaten at 13:00 stands behind the HardCurrencyUnit
                        // reminder expected at 16:00.
                        profile.SpawnerEatenHumans[EHuman.HumanCrystal] = 1;
                        profile.SpawnerLastEatTime[EHuman.HumanCrystal] = LocalStart.AddHours(-1);
                    }
                ),
            zone: East
        );

        var schedule = game.Find<NotificationService>().ComputeSchedule();

        // The sequence is compared in the service's own order, which is not by time. The welcome
        // pack ends at 19:00, less three hours gives 16:00. The month pack ends at 16:00, so its
        // reminder would be due at 13:00, already past, and is missing. The pass ends at 10:00
        // next day, less twelve hours gives 22:00, which moves to 09:00.
        Assert.Equal(
            [
                "PlayerDayLeft at 03-11 14:00",
                "SecondDoors at 03-10 17:00",
                "ThreeHoursLiveOpsOffer at 03-10 16:00",
                "BattlePass at 03-11 09:00",
                "HardCurrencyUnit at 03-10 16:00",
            ],
            schedule.Select(reminder => $"{reminder.Data.Identifier} at {reminder.Due:MM-dd HH:mm}")
        );

        // Makes an offer active as if first shown at the given time. Callers pass the wanted end
        // minus the offer's Duration, so the hours left do not depend on the configured length.
        static void Running(BasePromoOfferProfile offer, DateTime shown)
        {
            offer.IsActive.Value = true;
            offer.ShowDate = shown;
        }
    }

    [Fact]
    public void A_full_farm_is_reminded_half_an_hour_after_it_fills()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.Upgraded(EUpgrade.MeatFarmLevel, 1)
                + Saves.Upgraded(EUpgrade.MeatProduction, 1)
        );
        var farm = game.Get<IFarmProductivity>();
        // With no production, the next line would leave the farm full already and the one-minute
        // gap would vanish.
        Assert.True(farm.CurrentMeatProductionValue > 0);
        game.Profile.FarmProduction.Value = farm.CurrentCapacityValue - farm.CurrentMeatProductionValue;

        var (_, due) = Assert.Single(game.Find<NotificationService>().ComputeSchedule(), reminder =>
            reminder.Data.Identifier == "MeatFarm"
        );
        // A minute's production fills what is left.
        Assert.Equal(Clock.Now.AddMinutes(31), due, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Focus_clears_the_devices_reminders_only_while_notifications_are_switched_on()
    {
        // The save asks for notifications, yet the first assertion below finds them off once the
        // game has started, so the first round covers the switched-off state.
        using var game = Headless.Start(Saves.AfterTutorial() + (profile => profile.NotificationsEnabled.Value = true));
        int Cleared() => game.Logged.Count(entry => entry.Message == "Scheduled notifications cancelled");
        void LeaveAndReturn()
        {
            // A frame is stepped after each change, so that the loss of focus is played out before
            // focus returns.
            Application.IsFocused = false;
            game.Step();
            Application.IsFocused = true;
            game.Step();
        }

        Assert.False(game.Profile.NotificationsEnabled.Value);
        LeaveAndReturn();
        Assert.Equal(0, Cleared());

        game.Profile.NotificationsEnabled.Value = true;
        LeaveAndReturn();
        // The count runs over the whole log, so 1 means that leaving and returning together cancel
        // once, not twice.
        Assert.Equal(1, Cleared());
    }
}
