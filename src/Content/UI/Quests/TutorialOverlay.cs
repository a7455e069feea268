namespace Content;

/// <summary>The dimming, the holes in it and the hand that lead a new player from button to button.</summary>
internal static class TutorialOverlay
{
    public static QuestlineMask Build()
    {
        var veil = Kit.Layer("Veil").Add(new CutoutMask { Color = Palette.Dim with { A = 0.42f } });
        // It comes from the upper left, where there is room above every control that it points at.
        var finger = Kit.Icon(Sprites.Hand, 170)
            .Turned(0, 0, 180)
            .Pinned(Anchor.Center, -20, 104)
            .With(new UIButtonMover());
        var hand = Kit.Box("Hand", finger).Turned(0, 0, 25);
        return Kit.Group("Tutorial Overlay", veil, hand)
            .Object.Add(
                new QuestlineMask
                {
                    EnterBuildingButtonMask = Hole("Enter"),
                    UpgradeButtonMask = Hole("Upgrades"),
                    UpgradePanelMask = Hole("Upgrade Card"),
                    QuestAccept = Hole("Accept"),
                    QuestClaim = Hole("Claim"),
                    Hand = hand,
                }
            );

        Cutout Hole(string name) => Kit.Box(name).Under(veil).Add(new Cutout { Margin = 12, CornerRadius = 46 });
    }

    /// <summary>Fits the holes to the controls of the finished scene.</summary>
    public static SceneObject WithOverlayFitted(this SceneObject scene)
    {
        var (mask, dialog) = (Part<QuestlineMask>(), Part<UiQuestStart>());
        mask.EnterBuildingButtonMask.Target = Part<UiEnterBuildingButtonScreen>().Button.RectTransform;
        mask.UpgradeButtonMask.Target = Part<UpgradeEnterView>().RectTransform;
        mask.QuestAccept.Target = dialog.AcceptButton.RectTransform;
        mask.QuestClaim.Target = dialog.InteractableClaimButton.RectTransform;
        mask.Upgrades = scene.FindAllInChildren<UiUpgradeInstaller>();
        // Above a giver's button hang its quest's tag and the panel, and above the dialog's buttons its progress; beside
        // the button and below the others lies only what the dimming covers.
        var (right, below) = (new Vector2(1, 0), new Vector2(0, -1));
        mask.HandSides = new Dictionary<RectTransform, Vector2>
        {
            [mask.EnterBuildingButtonMask.Target] = right,
            [mask.QuestAccept.Target] = below,
            [mask.QuestClaim.Target] = below,
        }
            .Concat(mask.Upgrades.Select(row => KeyValuePair.Create(row.BuyButton.RectTransform, below)))
            .ToDictionary();
        return scene;

        T Part<T>()
            where T : class => scene.FindAllInChildren<T>().Single();
    }
}
