/*
 * Builds the testers' tools in two parts, each switched by the same flag: a canvas with hidden
 * buttons, a frame counter and the panel, and an object with the features that act on the game
 * scene. Build makes the hidden buttons first, because Panel needs the one that brings the
 * interface back. Panel lays out its window with the small builders below it and hands the
 * controls to DevHudView. Feature switches go another way: they and the components that react to
 * them name the same EFeature value, and hold no reference to each other.
 */
namespace Content;

/// <summary>What testers get in a build with the developer flag. Without the flag none of it shows or takes a click.</summary>
internal static class DeveloperTools
{
    /// <summary>
    /// Two of these stand side by side, both as keys in a row and as switches in the grid, so one
    /// width keeps the columns of the panel in line.
    /// </summary>
    private const float WideButton = 430;

    public static Canvas Build(FeatureFlags flags)
    {
        // Only the left button can be tapped at the start. The right one waits inactive, and
        // DevHudView gets it through Panel, together with its tap counter.
        var activator = HiddenButton("DevActivator", Anchor.TopLeft);
        var enableUi = HiddenButton("DevEnableUi", Anchor.TopRight).Inactive();
        // Ten taps in the top left corner feed the activator, and three in the top right feed the
        // panel's way back to the interface. The high count keeps a stray touch in play from
        // setting it off.
        var (opening, reopening) = (Taps(activator, 10), Taps(enableUi, 3));
        var fps = Kit.Label("", 36).Pinned(Anchor.BottomLeft, 40, 130);
        fps.With(new FpsCounter { Text = fps });
        var canvas = Kit.ScreenCanvas(
                "Developer",
                CanvasOrder.Developer,
                activator,
                enableUi,
                fps,
                Panel(enableUi, reopening, fps)
            )
            .With(new DevHudActivatorView { ActivateButton = opening }, new FeatureSaveEnabled());
        // The flag switches the whole canvas, so a tool placed under it needs no check of its own.
        canvas.Object.SetActive(flags.WithDevHud);
        return canvas;
    }

    /// <summary>The features that act on the Platform scene.</summary>
    public static SceneObject Switches(FeatureFlags flags, ISceneNode robot)
    {
        // The panel's Robot switch carries EFeature.Hero, the value that the activator here ties
        // to the robot. The camera component holds two distances, 35 for on and 70 for off, so on
        // is the nearer shot.
        var switches = new SceneObject("Developer Switches").With(
            new FeatureActivator { Feature = EFeature.Hero, Target = robot.Object },
            new FeatureCameraDistance
            {
                SkipFirst = true,
                TargetCam = ECamera.GameFeatureCustom,
                CamDistanceOn = 35,
                CamDistanceOff = 70,
            }
        );
        // This object does not hang under the developer canvas, so it needs its own check of the
        // flag.
        switches.SetActive(flags.WithDevHud);
        return switches;
    }

    /// <summary>
    /// A box without a picture: 150 by 150 units in a corner that take taps but show nothing.
    /// </summary>
    private static Button HiddenButton(string name, Vector2 corner) =>
        Kit.Box(name).Sized(150, 150).Pinned(corner).Add(new Button());

    /// <summary>Quick taps on a button, a second at most between two.</summary>
    private static TapXtimes Taps(Button button, int times) =>
        button.Object.Add(
            new TapXtimes
            {
                Button = button,
                Times = times,
                ResetTime = 1,
            }
        );

    /// <summary>
    /// The controls come out through out variables while the window is laid out, so the layout has
    /// to stand before the DevHudView that collects them. The panel starts inactive.
    /// </summary>
    private static DevHudView Panel(Button enableUi, TapXtimes reopening, Label fps)
    {
        var window = Kit.Window(
            "DEVELOPER",
            Palette.Slate,
            Kit.Row(Key("Previous island").As(out var previous), Key("Next island").As(out var next)),
            IslandSelector().As(out var selector),
            Kit.Row(
                Key("Add currency", Palette.Go).As(out var addCurrency),
                Key("Level up", Palette.Go).As(out var levelUp)
            ),
            Kit.Grid(
                    2,
                    Switch("No saving", out var noSave),
                    Switch("Hide UI", out var hideUi),
                    Switch("No banner", out var noAds),
                    Switch("No breaks", out var noInter),
                    Feature("Robot", EFeature.Hero),
                    Feature("Near shots", EFeature.CameraDistance),
                    Feature("Saving", EFeature.SaveEnabled),
                    Switch("Frame rate", out var showFps)
                )
                .Spaced(16),
            Kit.Row(Key("Haptics").As(out var haptics), Key("Delete save", Palette.Alarm).As(out var deleteSaves)),
            Kit.Text("", 32).Tinted(Palette.Slate).As(out var version)
        );
        // The window has to exist by now, since the haptics menu is hung inside it, and the key
        // that opens the menu comes from its last rows.
        AddHapticsMenu(window, haptics);
        // The frame counter is visible from the start, so its switch is set to on to match. It is
        // set without notice, and before the group that ties it to the counter is added, so that
        // nothing reacts to it as to a tap.
        showFps.SetWithoutNotify(true);
        window.With(new EnhancedToggleGroup { ToggleStates = new() { [showFps] = fps.Object } });
        return window
            .Named("DevHud")
            .Inactive()
            .Object.Add(
                new DevHudView
                {
                    PrevButton = previous,
                    NextButton = next,
                    LevelSelector = selector,
                    AddSoftCcyButton = addCurrency,
                    ProgressButton = levelUp,
                    DeleteSavesButton = deleteSaves,
                    CloseButton = window.Close!,
                    EnableUiButton = enableUi,
                    EnableUiTaps = reopening,
                    NoSaveToggle = noSave,
                    HideUI = hideUi,
                    NoAdsToggle = noAds,
                    NoInterToggle = noInter,
                    Version = version,
                }
            );
    }

    /// <summary>
    /// Without a colour the key takes the menu's colour; green marks the keys that give something,
    /// and the alarm colour the one that deletes.
    /// </summary>
    private static Button Key(string caption, Color? color = null) =>
        Kit.Button(caption, color ?? Palette.Menu, WideButton, 110);

    private static UiDevLevelSelector IslandSelector()
    {
        // The same label is drawn in the well and written by the text field. Three characters at
        // most allow island numbers up to 999.
        var number = Kit.Text("", 52).Filling();
        var field = Kit.Well(174, 110)
            .Holding(number)
            .Named("Island number")
            .Object.Add(new TextField { Label = number, MaxLength = 3 });
        var (less, more, go) = (
            Kit.Button("-", Palette.Menu, 112, 110),
            Kit.Button("+", Palette.Menu, 112, 110),
            Key("Go to island")
        );
        return Kit.Row(less, field, more, go)
            .Object.Add(
                new UiDevLevelSelector
                {
                    PrevButton = less,
                    NextButton = more,
                    SelectButton = go,
                    Input = field,
                }
            );
    }

    /// <summary>
    /// The toggle is assigned inside the argument list, so the caller has it as soon as the row is
    /// built, while the row itself goes straight into the grid.
    /// </summary>
    private static Image Switch(string name, out Toggle toggle) =>
        Kit.Well(WideButton, 120)
            .Holding(
                Kit.Text(name, 32).Within(180).Pinned(Anchor.Left, 14),
                toggle = Kit.Toggle(name).Pinned(Anchor.Right, -10)
            );

    /// <summary>
    /// The toggle is not handed to DevHudView, as the plain switches are; FeatureToggle gets it
    /// along with the feature it stands for.
    /// </summary>
    private static Image Feature(string name, EFeature feature) =>
        Switch(name, out var toggle).With(new FeatureToggle { Feature = feature, Toggle = toggle });

    private static void AddHapticsMenu(ISceneNode panel, Button opener)
    {
        // The menu is a window inside the panel and starts inactive, with a key of the panel to
        // open it and its own cross to close it.
        var menu = Kit.Window(
            "HAPTICS",
            Palette.Slate,
            Parameter("Pulses per second", 30, 1).As(out var frequency),
            Parameter("Shorter delay ratio", 1, 2).As(out var ratio)
        );
        panel
            .Holding(menu.Inactive())
            .With(
                new DevMenuView
                {
                    DevMenuPanel = menu.Object,
                    DevMenuOpenButton = opener,
                    DevMenuCloseButton = menu.Close!,
                    HapticGrassFreq = frequency,
                    ShorterHapticDelayRatio = ratio,
                }
            );
    }

    /// <summary>
    /// The slider runs from 0 to max, and the digits suit the range: pulses go from 0 to 30 with
    /// one decimal, the delay ratio from 0 to 1 with two.
    /// </summary>
    private static DevParameterView Parameter(string name, float max, int fractionDigits) =>
        Kit.Column(
                Kit.Row(Kit.Text(name), Kit.Text("").Tinted(Palette.Info).As(out var value)),
                Kit.Slider(name, 0, max, 780).As(out var slider)
            )
            .Spaced(4)
            .Object.Add(
                new DevParameterView
                {
                    FractionDigits = fractionDigits,
                    Slider = slider,
                    ValueText = value,
                }
            );
}
