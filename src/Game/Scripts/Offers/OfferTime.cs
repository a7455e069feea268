namespace Game.Offers;

/// <summary>How long an offer has left, by the player's clock.</summary>
public static class OfferTime
{
    extension(BasePromoOfferProfile offer)
    {
        /// <summary>Running, and not yet bought, finished or timed out.</summary>
        public bool IsRunning => offer.IsActive.Value && !offer.IsExpired.Value;

        /// <summary>
        /// The time left, never below zero: an offer that runs out during play shows zero until the next start
        /// expires it.
        /// </summary>
        public TimeSpan Remaining
        {
            get
            {
                var left = offer.Duration - (Clock.Now - offer.ShowDate);
                return left > TimeSpan.Zero ? left : TimeSpan.Zero;
            }
        }

        /// <summary>Its time has passed; an offer without a time limit never runs out.</summary>
        public bool IsTimedOut => !offer.IsInfinity && Clock.Now - offer.ShowDate > offer.Duration;
    }
}
