/*
 * Queues reports of keys and text, and applies them in order when Dispatch runs. Press, Release
 * and Type only enqueue; Dispatch then updates the held and pressed keys and announces changes
 * through Changed and Typed. The queue, the key sets and both commands live in one State, which is
 * fetched from World on each use.
 */
namespace Engine.Input;

/// <summary>The keys, known by their lower-case names: "o", "f2", "escape". Reports take effect at the next frame.</summary>
public static class Keyboard
{
    /// <summary>A key went down or up.</summary>
    public static Command<(string Key, bool IsDown)> Changed => Current.Changed;

    /// <summary>Characters were typed.</summary>
    public static Command<string> Typed => Current.Typed;

    private static State Current => World.Service<State>();

    public static bool IsHeld(string key) => Current.Held.Contains(key);

    /// <summary>Whether the key went down for this frame.</summary>
    public static bool WasPressed(string key) => Current.Pressed.Contains(key);

    public static void Press(string key) => Current.Reports.Enqueue(state => state.Set(key, isDown: true));

    public static void Release(string key) => Current.Reports.Enqueue(state => state.Set(key, isDown: false));

    public static void Type(string text) => Current.Reports.Enqueue(state => state.Typed.Execute(text));

    internal static bool HasReports => Current.Reports.Count > 0;

    internal static void Dispatch()
    {
        var state = Current;
        // Cleared before the reports run, so that it holds just the keys that went down in this
        // dispatch. A key pressed and released within it is in Pressed but no longer in Held.
        state.Pressed.Clear();
        while (state.Reports.TryDequeue(out var report))
            report(state);
    }

    private sealed class State
    {
        public Queue<Action<State>> Reports { get; } = new();
        public HashSet<string> Held { get; } = [];
        public HashSet<string> Pressed { get; } = [];
        public Command<(string Key, bool IsDown)> Changed { get; } = new();
        public Command<string> Typed { get; } = new();

        public void Set(string key, bool isDown)
        {
            // Add and Remove return false when the set already agrees, so a repeated press, or the
            // release of a key that is not held, is not announced.
            if (!(isDown ? Held.Add(key) : Held.Remove(key)))
                return;
            if (isDown)
                Pressed.Add(key);
            // Comes after both sets are updated, so listeners that ask IsHeld or WasPressed see
            // the new state.
            Changed.Execute((key, isDown));
        }
    }
}
