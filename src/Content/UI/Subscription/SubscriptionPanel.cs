namespace Content;

/// <summary>The invitation to subscribe that floats over the unload station while the robot stands in it.</summary>
internal static class SubscriptionPanel
{
    public static UiScreen Build()
    {
        var open = Kit.Button(
            "VIP",
            Palette.Gold,
            500,
            140,
            Kit.Row(Kit.Icon(Sprites.Named("crown"), 96), Kit.Label("DAILY GEMS", 46)).Spaced(12)
        );
        // Lifted clear of the station's own name under it.
        var panel = Kit.Column(Kit.Gap(40), open, Kit.Gap(40)).Spaced(0);
        panel.RectTransform.Pivot = Anchor.Bottom;
        return Kit.Overlay(panel)
            .Hosting(
                EScreen.SubscribeEnterBuilding,
                new UISubscribeBuildingScreen
                {
                    ModalWindow = panel.Transform,
                    Panel = panel.RectTransform,
                    OpenButton = open,
                }
            );
    }
}
