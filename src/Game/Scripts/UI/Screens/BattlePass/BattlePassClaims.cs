namespace Game.UI;

/// <summary>
/// Which tracks of a battle-pass level wait to be claimed. A level reached stays claimable after the event has
/// ended; a premium track only while the premium pass is owned.
/// </summary>
public static class BattlePassClaims
{
    extension(GameProfile profile)
    {
        /// <summary>What has been claimed of the level; nothing for a level that has never been shown.</summary>
        public (bool Premium, bool Free) Claimed(int index) =>
            profile.PromoOfferProfile.BionicPass.ReceivedRewards.GetValueOrDefault(index);

        public bool HasReached(BattlePassRewardModel level) => profile.BattlePassValue.Value >= level.NeededExperience;

        public bool CanClaimFree(BattlePassRewardModel level, int index) =>
            profile.HasReached(level) && !profile.Claimed(index).Free;

        public bool CanClaimPremium(BattlePassRewardModel level, int index) =>
            profile.HasReached(level)
            && !profile.Claimed(index).Premium
            && profile.PromoOfferProfile.BionicPass.IsBattlePassActive.Value;

        /// <summary>The tracks that wait to be claimed, over all the levels; what the HUD's badge counts.</summary>
        public int CountClaimable(IReadOnlyList<BattlePassRewardModel> levels) =>
            levels
                .Select(
                    (level, index) =>
                        (profile.CanClaimFree(level, index) ? 1 : 0) + (profile.CanClaimPremium(level, index) ? 1 : 0)
                )
                .Sum();
    }
}
