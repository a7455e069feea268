namespace Harness;

/// <summary>A player's eyes and mouse: reads what the screen shows, and clicks through the real hit test.</summary>
public static class Pointing
{
    private const float PatienceSeconds = 3;
    private const float DoubleClickSeconds = 0.1f;

    extension<TStage>(TStage stage)
        where TStage : Stage
    {
        /// <summary>
        /// Clicks the control of this name or caption, waiting briefly for it and scrolling to it if need be.
        /// "Card/Buy" is the control "Buy" somewhere under an object named "Card".
        /// </summary>
        public TStage Tap(string path) => stage.TapAt(stage.AwaitPoint(path));

        /// <summary>
        /// Clicks as some desktops deliver one click: the press and the release come twice, a fraction of a
        /// millisecond apart.
        /// </summary>
        public TStage TapEchoed(string path) => stage.TapEchoedAt(stage.AwaitPoint(path));

        /// <summary>Clicks twice at one point, a tenth of a second apart, as a quick hand does.</summary>
        public TStage DoubleTap(string path) => stage.DoubleTapAt(stage.AwaitPoint(path));

        /// <inheritdoc cref="DoubleTap"/>
        public TStage DoubleTapAt(Vector2 point)
        {
            var at = TimeSpan.FromSeconds(Time.RealElapsed);
            stage.Click(point, at);
            stage.Run(DoubleClickSeconds - Stage.FrameSeconds);
            return stage.Click(point, at + TimeSpan.FromSeconds(DoubleClickSeconds));
        }

        /// <summary>A point at which a click reaches the control of this name, waiting briefly and scrolling to it.</summary>
        /// <param name="scrolling">Whether a list may be scrolled to bring the control into view.</param>
        public Vector2 AwaitPoint(string path, bool scrolling = true)
        {
            for (var waited = 0f; ; waited += Stage.FrameSeconds)
            {
                if (
                    Matching(path)
                        .Select(control => ReachablePoint(control))
                        .FirstOrDefault(point => point is not null) is
                    { } point
                )
                    return point;
                if (waited > PatienceSeconds)
                    throw new InvalidOperationException(ExplainMiss(path));
                if (scrolling && Matching(path).FirstOrDefault(control => control.IsListening) is { } hidden)
                    ScrollTowards(hidden);
                stage.Step();
            }
        }

        /// <summary>
        /// Clicks the control if a click would reach it, once it has settled if it has only just come into view.
        /// </summary>
        /// <remarks>A player who sees something come over the control while it settles leaves it be.</remarks>
        public bool TryTap(string path)
        {
            for (var waited = 0f; stage.CanTap(path); waited += Stage.FrameSeconds)
            {
                if (
                    Matching(path).Select(control => ReachablePoint(control)).FirstOrDefault(p => p is not null) is
                    { } point
                )
                {
                    stage.TapAt(point);
                    return true;
                }
                if (waited > PatienceSeconds)
                    throw new InvalidOperationException(ExplainMiss(path));
                stage.Step();
            }
            return false;
        }

        /// <summary>
        /// Whether a click would reach the control once the windows in view have settled: a player looks at a window
        /// that has just opened before clicking in it.
        /// </summary>
        public bool CanTap(string path) =>
            Matching(path).Any(control => ReachablePoint(control, settled: true) is not null);

        public TStage TapAt(Vector2 point)
        {
            Pointer.Press(point);
            Pointer.Release(point);
            stage.Step();
            return stage;
        }

        /// <inheritdoc cref="TapEchoed"/>
        public TStage TapEchoedAt(Vector2 point)
        {
            var at = TimeSpan.FromSeconds(Time.RealElapsed);
            Pointer.Press(point, at);
            Pointer.Release(point, at + TimeSpan.FromMilliseconds(0.1));
            return stage.Click(point, at + TimeSpan.FromMilliseconds(0.3));
        }

        private TStage Click(Vector2 point, TimeSpan at)
        {
            Pointer.Press(point, at);
            Pointer.Release(point, at + TimeSpan.FromMilliseconds(0.1));
            stage.Step();
            return stage;
        }

        public TStage Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            Pointer.Press(from);
            for (var frame = 1; frame <= frames; frame++)
            {
                Pointer.Move(Vector2.Lerp(from, to, frame / (float)frames));
                stage.Step();
            }
            Pointer.Release(to);
            stage.Step();
            return stage;
        }

        /// <summary>Whether some label that is showing holds this text.</summary>
        public bool Sees(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>The texts of the labels that are showing, without their colour tags.</summary>
    public static IEnumerable<string> Texts() =>
        Showing<Label>().Where(label => Opacity(label.Transform) * label.Alpha > 0.05f).Select(PlainText);

    /// <summary>The controls that a click would reach right now.</summary>
    public static IEnumerable<Control> Reachable() =>
        Showing<Control>().Where(control => ReachablePoint(control) is not null);

    /// <summary>A point on the screen at which a click reaches the control.</summary>
    /// <param name="settled">Whether to answer as it will be once it has settled, if it has only just come.</param>
    public static Vector2? ReachablePoint(Control control, bool settled = false)
    {
        if (!control.IsListening && !(settled && control.IsSettling))
            return null;
        var rect = control.RectTransform.ScreenRect;
        foreach (var spot in (Vector2[])[Anchor.Center, new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.05f, 0.05f)])
        {
            var point = rect.Min + rect.Size * spot;
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point) && HitTest.ControlAt(point) == control)
                return point;
        }
        return null;
    }

    /// <summary>The running components on the canvases that can be seen.</summary>
    public static IEnumerable<T> Showing<T>()
        where T : Component
    {
        var canvases = new List<Canvas>();
        Canvas.CollectVisible(canvases);
        var found = new List<T>();
        foreach (var canvas in canvases)
            Collect(canvas.Object);
        return found;

        void Collect(SceneObject element)
        {
            if (element.Find<T>() is { IsRunning: true } component)
                found.Add(component);
            foreach (var child in element.Transform.Children)
            {
                if (child.Object.ActiveSelf && child.Object.Find<Canvas>() is null)
                    Collect(child.Object);
            }
        }
    }

    private static IEnumerable<Control> Matching(string path)
    {
        var names = path.Split('/');
        return Showing<Control>()
            .Where(control => control.Object.Name == names[^1] || Captions(control).Contains(names[^1]))
            .Where(control => names[..^1].All(name => control.Object.ToString().Split('/').Contains(name)));
    }

    private static IEnumerable<string> Captions(Control control) =>
        control is ScrollView
            ? []
            : control.Object.FindAllInChildren<Label>().Where(label => label.IsRunning).Select(PlainText);

    private static string PlainText(Label label) => RichText.Parse(label.Text).Plain;

    private static float Opacity(Transform? element) =>
        element is null
            ? 1
            : (element.Object.Find<CanvasGroup>()?.Alpha ?? 1)
                * (element.Object.Find<Canvas>()?.Opacity ?? 1)
                * Opacity(element.Parent);

    private static void ScrollTowards(Control control)
    {
        if (control.Object.FindInParents<ScrollView>()?.RectTransform.ScreenRect is { } view)
            Pointer.Scroll(
                view.Center,
                Math.Clamp((control.RectTransform.ScreenRect.Center.Y - view.Center.Y) / 160, -3, 3)
            );
    }

    private static string ExplainMiss(string path)
    {
        var reason = Matching(path).FirstOrDefault() switch
        {
            null => "nothing of that name is showing",
            { IsListening: false } => "it is disabled",
            var control =>
                $"it is under {HitTest.Topmost(control.RectTransform.ScreenRect.Center)?.ToString() ?? "the window's edge"}",
        };
        return $"Cannot tap \"{path}\": {reason}. Within reach: {string.Join(", ", Reachable().Select(control => control.Object.Name))}.";
    }
}
