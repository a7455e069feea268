/*
 * Builds action maps from a JSON definition and switches them on and off, together or map by map.
 * The constructor reads the JSON into private records, and BuildMap then gives each action the
 * bindings that name it. The actions share the asset's Admits as their filter; it reads
 * BindingMask and Devices at the moment a key is reported, so a change to either counts without
 * enabling anything again. Enumerating the asset walks the actions map by map in the order of the
 * definition, and the lookups return the first match in that order.
 */
using System.Collections;
using System.Text.Json;

namespace Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed record InputActionMap(
    string Name,
    IReadOnlyList<InputAction> Actions,
    IReadOnlyList<InputBinding> Bindings
)
{
    /// <summary>
    /// One enabled action is enough; a map without actions is never enabled.
    /// </summary>
    public bool Enabled => Actions.Any(action => action.Enabled);

    public InputAction this[string name] =>
        Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"{Name} has no action \"{name}\".");

    public void Enable()
    {
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in Actions)
            action.Disable();
    }
}

/// <summary>The action maps of a JSON definition, all disabled at first.</summary>
public class InputActionAsset : IEnumerable<InputAction>, IDisposable
{
    private readonly List<InputActionMap> _maps;

    public InputActionAsset(string json)
    {
        // The web options ignore the case of property names, so "controlSchemes" fills
        // ControlSchemes. Malformed JSON throws a JsonException here.
        var definition = JsonSerializer.Deserialize<Definition>(json, JsonSerializerOptions.Web)!;
        Name = definition.Name;
        ControlSchemes = [.. definition.ControlSchemes.Select(scheme => scheme.Name)];
        _maps = [.. definition.Maps.Select(BuildMap)];
    }

    public string Name { get; }
    public IReadOnlyList<string> ControlSchemes { get; }
    public IEnumerable<InputBinding> Bindings => _maps.SelectMany(map => map.Bindings);

    /// <summary>When set, only the bindings that it matches count.</summary>
    public InputBinding? BindingMask { get; set; }

    /// <summary>When set, only these devices count; the keyboard is "&lt;Keyboard&gt;".</summary>
    public IReadOnlyList<string>? Devices { get; set; }

    public InputActionMap FindActionMap(string name) =>
        _maps.Find(map => map.Name == name) ?? throw new KeyNotFoundException($"{Name} has no map \"{name}\".");

    /// <summary>
    /// When two maps hold an action of the same name, the one in the earlier map is returned; go
    /// through FindActionMap to reach the other.
    /// </summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"{Name} has no action \"{nameOrId}\".") : null);

    /// <summary>The first action with a matching binding, and that binding's index in it; -1 when there is none.</summary>
    public int FindBinding(InputBinding bindingMask, out InputAction? action)
    {
        action = this.FirstOrDefault(candidate => candidate.Bindings.Any(bindingMask.Matches));
        // The index counts within the action's own bindings, not the map's. If a map binds jump,
        // fire and jump again, a mask that fits just the last one gives index 1.
        return action?.Bindings.ToList().FindIndex(bindingMask.Matches) ?? -1;
    }

    public void Enable() => _maps.ForEach(map => map.Enable());

    public void Disable() => _maps.ForEach(map => map.Disable());

    /// <summary>
    /// Actions that are held raise Canceled on the way, as with any Disable.
    /// </summary>
    public void Dispose() => Disable();

    public IEnumerator<InputAction> GetEnumerator() => _maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private InputActionMap BuildMap(MapDefinition map)
    {
        var actions = map.Actions.Select(action => new InputAction(
            action.Name,
            action.Id,
            [.. map.Bindings.Where(binding => binding.Action == action.Name)]
        )
        {
            Admits = Admits,
        });
        // The query above is lazy and is run once, by this spread. Enumerating it again would
        // create a second set of actions, separate from those in the map.
        return new InputActionMap(map.Name, [.. actions], map.Bindings);
    }

    /// <summary>
    /// A filter that is not set yields null, which differs from false and so admits the binding. An
    /// empty device list, by contrast, admits nothing.
    /// </summary>
    private bool Admits(InputBinding binding) =>
        BindingMask?.Matches(binding) != false && Devices?.Contains(binding.Device) != false;

    private sealed record Definition(string Name, MapDefinition[] Maps, Named[] ControlSchemes);

    private sealed record MapDefinition(string Name, Named[] Actions, InputBinding[] Bindings);

    private sealed record Named(string Name, string Id);
}
