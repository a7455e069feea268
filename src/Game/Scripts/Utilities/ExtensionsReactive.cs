namespace Game.Utilities;

/// <summary>Streams from input actions, buttons and reactive dictionaries.</summary>
public static class ExtensionsReactive
{
    /// <summary>Executes the command at every click, until <paramref name="addTo"/> is destroyed.</summary>
    public static void ExecuteOnClick(this Button button, Command command, Component addTo) =>
        button.OnClick.Subscribe(_ => command.Execute()).AddTo(addTo);

    extension(InputAction action)
    {
        public Observable<InputAction.CallbackContext> PerformedAsObservable() =>
            Observable.FromEvent<InputAction.CallbackContext>(
                handler => action.Performed += handler,
                handler => action.Performed -= handler
            );

        /// <summary>True each time the action is performed, false each time it is let go.</summary>
        public Observable<bool> AsObservable() =>
            Observable
                .FromEvent<InputAction.CallbackContext>(
                    handler => action.Canceled += handler,
                    handler => action.Canceled -= handler
                )
                .Select(_ => false)
                .Merge(action.PerformedAsObservable().Select(_ => true));
    }

    extension<TKey, TValue>(ReactiveDictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        public TValue? GetOrDefault(TKey key) => dictionary.Entries.GetValueOrDefault(key);

        /// <summary>Fires at subscription and after every change.</summary>
        public Observable<Unit> ObserveAll() =>
            dictionary.Changed.AsUnitObservable().Merge(dictionary.Cleared).Prepend(Unit.Default);

        /// <summary>The key's value as of this call, then each new one; the default when it is taken out.</summary>
        public Observable<TValue?> ObserveKey(TKey key) =>
            dictionary
                .Changed.Where(change => EqualityComparer<TKey>.Default.Equals(change.Key, key))
                .Select(change => change.Value)
                .Merge(dictionary.Cleared.Select(_ => default(TValue)))
                .Prepend(dictionary.GetOrDefault(key));
    }
}
