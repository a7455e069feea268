namespace Game;

/// <summary>A reactive flag with a record type of its own in the save file.</summary>
public sealed class BoolReactiveProperty(bool value = false) : ReactiveProperty<bool>(value);

/// <summary>A reactive int with a record type of its own in the save file.</summary>
public sealed class IntReactiveProperty(int value = 0) : ReactiveProperty<int>(value);

/// <summary>A reactive long with a record type of its own in the save file.</summary>
public sealed class LongReactiveProperty(long value = 0) : ReactiveProperty<long>(value);

/// <summary>A reactive float with a record type of its own in the save file.</summary>
public sealed class FloatReactiveProperty(float value = 0) : ReactiveProperty<float>(value);
