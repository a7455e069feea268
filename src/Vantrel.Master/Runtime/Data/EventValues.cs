namespace Vantrel.Master;

/// <summary>An event's parameters (texts, whole numbers and flags), in the order they were added.</summary>
public sealed class EventValues(params (string Key, object? Value)[] pairs)
    : OrderedDictionary<string, object?>(pairs.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));
