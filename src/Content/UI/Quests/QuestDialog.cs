/*
 * Builds the one dialog that serves for any quest, with its texts and icons left blank, and
 * returns its UiQuestStart. The trade row shows what is wanted, an arrow and what is offered;
 * below come the progress bar and a row with five possible answers. Nothing here picks among the
 * answers, so the view is given each button by its role. The dialog is inactive when built, and
 * TutorialOverlay looks up this component with Single, so the scene must hold exactly one.
 */
namespace Content;

/// <summary>What a giver says, what it wants for what, and the answers that the player can give.</summary>
internal static class QuestDialog
{
    private const float Width = Kit.ContentWidth;

    public static UiQuestStart Build()
    {
        var trade = Kit.Row(
                Kit.Icon(null, 170).As(out var wanted),
                Kit.Icon(Sprites.ArrowRight, 90).As(out var arrow),
                Kit.Icon(null, 150).As(out var offered),
                Kit.Label("", 84).As(out var reward)
            )
            .Spaced(26);
        var adClaim = Kit.Button(
            "Claim with ad",
            Palette.Gold,
            430,
            130,
            Kit.Row(Kit.Icon(Sprites.Ad, 68), Kit.Amount(Sprites.Meat, out var raised, 50))
        );
        // The tag's text is fixed, while the raised amount on the button is set through
        // AdsRewardBoost, so a change to the bonus must be made in both places.
        adClaim.Holding(Kit.Tag("+50%", Palette.Alarm, 140).CenteredOn(Anchor.TopRight, -56, 6));
        // A second claim button with the same caption that cannot be pressed, for a quest that is
        // not yet done. Its own name tells it from the real one in the scene.
        var notYet = Kit.Button("CLAIM").Named("Claim later");
        notYet.Interactable = false;

        var window = Kit.Window(
            "",
            Palette.Gold,
            Kit.Paragraph("", Width, 190, 44).As(out var text),
            Kit.Well(Width, 230).Holding(trade),
            Kit.Bar(Width - 120, 64, Palette.Gold, out var fill).Holding(Kit.Label("", 40).As(out var count)),
            Kit.Row(
                    Kit.Button("ACCEPT", Palette.Go, 480).As(out var accept),
                    Kit.Button("FIND", Palette.Info).Named("Find target").As(out var find),
                    notYet,
                    Kit.Button("CLAIM").As(out var claim),
                    adClaim
                )
                .Spaced(28)
        );
        // Relies on the window's first child being the backdrop. Giving it a Button lets it stand
        // beside the close button in StartQuestButton, so a change in the order of the window's
        // children would make the wrong object pressable.
        var backdrop = window.Transform.Children[0].Object.Named("Backdrop").Add(new Button());
        return window
            .Object.Named("Quest Dialog")
            .Inactive()
            .Add(
                new UiQuestStart
                {
                    ModalWindow = window.Modal!,
                    Title = window.Title!,
                    Text = text,
                    LeftIcon = wanted,
                    ArrowIcon = arrow,
                    RightIcon = offered,
                    RewardValue = reward,
                    AdsRewardBoost = raised,
                    StartQuestButton = [window.Close!, backdrop],
                    AcceptButton = accept,
                    InteractableClaimButton = claim,
                    NonInteractableClaimButton = notYet,
                    RewardButton = adClaim,
                    FindTargetButton = find,
                    Progress = fill,
                    ProgressTexts = [count],
                }
            );
    }
}
