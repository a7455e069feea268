/*
 * Turns the embedded JSON into one action map and joins receivers to its actions. Reading
 * DevCheats gives a small struct that holds only a reference to the controls, so its copies share
 * one map and one list of receivers. AddCallbacks, RemoveCallbacks and SetCallbacks keep that list
 * in step with the event subscriptions, and HandlersOf pairs each action with its method. Nothing
 * here enables the map, so a caller has to call Enable before a key reaches a receiver.
 */
namespace Game.Input;

/// <summary>The game's keyboard actions: the developer's cheats.</summary>
public sealed class Controls : InputActionAsset
{
    /// <summary>
    /// Action names must agree, spaces included, between the actions, the bindings and the lookups
    /// in DevCheatsActions. F2, for example, is bound to "Complete Quest 2", and the CompleteQuest2
    /// property asks for that same string.
    /// </summary>
    private const string Definition = """
        {
          "name": "Controls",
          "controlSchemes": [],
          "maps": [{ "name": "Dev Cheats", "id": "m1", "actions": [
            { "name": "Next Island", "type": "Button", "expectedControlType": "Button", "id": "a1" },
            { "name": "Prev Island", "type": "Button", "expectedControlType": "Button", "id": "a2" },
            { "name": "AddSoftCCY", "type": "Button", "expectedControlType": "Button", "id": "a3" },
            { "name": "AddHardCCY", "type": "Button", "expectedControlType": "Button", "id": "a4" },
            { "name": "AddGearsCCY", "type": "Button", "expectedControlType": "Button", "id": "a5" },
            { "name": "AddExperience", "type": "Button", "expectedControlType": "Button", "id": "a6" },
            { "name": "AllUpgradesMax", "type": "Button", "expectedControlType": "Button", "id": "a7" },
            { "name": "CameraSecondLevelReached", "type": "Button", "expectedControlType": "Button", "id": "a8" },
            { "name": "Complete Quest 2", "type": "Button", "expectedControlType": "Button", "id": "a9" }
          ], "bindings": [
            { "path": "<Keyboard>/n", "action": "Next Island", "id": "b1" },
            { "path": "<Keyboard>/p", "action": "Prev Island", "id": "b2" },
            { "path": "<Keyboard>/s", "action": "AddSoftCCY", "id": "b3" },
            { "path": "<Keyboard>/d", "action": "AddHardCCY", "id": "b4" },
            { "path": "<Keyboard>/e", "action": "AddExperience", "id": "b5" },
            { "path": "<Keyboard>/m", "action": "AllUpgradesMax", "id": "b6" },
            { "path": "<Keyboard>/l", "action": "CameraSecondLevelReached", "id": "b7" },
            { "path": "<Keyboard>/a", "action": "AddGearsCCY", "id": "b8" },
            { "path": "<Keyboard>/f2", "action": "Complete Quest 2", "id": "b9" }
          ]}]
        }
        """;

    /// <summary>
    /// Lives here and not in DevCheatsActions, because that struct is made afresh on each read. It
    /// holds a receiver at most once.
    /// </summary>
    private readonly List<IDevCheatsActions> _receivers = [];
    private readonly InputActionMap _devCheats;

    /// <summary>
    /// The base constructor has to take the definition first, since the map is then looked up in it
    /// by name.
    /// </summary>
    public Controls()
        : base(Definition) => _devCheats = FindActionMap("Dev Cheats");

    /// <summary>Hears every phase of every cheat.</summary>
    public interface IDevCheatsActions
    {
        void OnNextIsland(InputAction.CallbackContext context);
        void OnPrevIsland(InputAction.CallbackContext context);
        void OnAddSoftCCY(InputAction.CallbackContext context);
        void OnAddHardCCY(InputAction.CallbackContext context);
        void OnAddGearsCCY(InputAction.CallbackContext context);
        void OnAddExperience(InputAction.CallbackContext context);
        void OnAllUpgradesMax(InputAction.CallbackContext context);
        void OnCameraSecondLevelReached(InputAction.CallbackContext context);
        void OnCompleteQuest2(InputAction.CallbackContext context);
    }

    public DevCheatsActions DevCheats => new(this);

    /// <summary>The cheats by name.</summary>
    public readonly struct DevCheatsActions(Controls controls)
    {
        public InputAction NextIsland => Get()["Next Island"];
        public InputAction PrevIsland => Get()["Prev Island"];
        public InputAction AddSoftCCY => Get()["AddSoftCCY"];
        public InputAction AddHardCCY => Get()["AddHardCCY"];
        public InputAction AddGearsCCY => Get()["AddGearsCCY"];
        public InputAction AddExperience => Get()["AddExperience"];
        public InputAction AllUpgradesMax => Get()["AllUpgradesMax"];
        public InputAction CameraSecondLevelReached => Get()["CameraSecondLevelReached"];
        public InputAction CompleteQuest2 => Get()["Complete Quest 2"];
        public bool Enabled => Get().Enabled;

        public static implicit operator InputActionMap(DevCheatsActions actions) => actions.Get();

        /// <summary>
        /// Reads the controls given to the constructor, so take the struct from Controls.DevCheats.
        /// A default value has no controls, and its members throw.
        /// </summary>
        public InputActionMap Get() => controls._devCheats;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(IDevCheatsActions? receiver)
        {
            // A second subscription of the same receiver would run its handlers twice for each
            // event, so a repeated call does nothing, and neither does a null.
            if (receiver is null || controls._receivers.Contains(receiver))
                return;
            controls._receivers.Add(receiver);
            // The same handler goes on all three events, so pressing and releasing N calls
            // OnNextIsland for started, performed and canceled. A receiver that should act once
            // per press must check the phase in the context.
            foreach (var (action, handler) in HandlersOf(receiver))
            {
                action.Started += handler;
                action.Performed += handler;
                action.Canceled += handler;
            }
        }

        public void RemoveCallbacks(IDevCheatsActions receiver)
        {
            if (!controls._receivers.Remove(receiver))
                return;
            // These delegates are new objects, yet they still remove the old ones, because
            // delegates are equal when their target and method are equal.
            foreach (var (action, handler) in HandlersOf(receiver))
            {
                action.Started -= handler;
                action.Performed -= handler;
                action.Canceled -= handler;
            }
        }

        /// <summary>Makes this the only receiver.</summary>
        public void SetCallbacks(IDevCheatsActions? receiver)
        {
            // Loops over a copy, because RemoveCallbacks takes entries out of the list and
            // changing a list during its own foreach throws.
            foreach (var registered in controls._receivers.ToArray())
                RemoveCallbacks(registered);
            // With a null receiver this adds nothing, so SetCallbacks(null) leaves the cheats with
            // no receivers.
            AddCallbacks(receiver);
        }

        /// <summary>
        /// Both adding and removing use this table, so they cannot drift apart. A new action needs
        /// a row here as well as its interface method, or its handler is never subscribed.
        /// </summary>
        private (InputAction, Action<InputAction.CallbackContext>)[] HandlersOf(IDevCheatsActions receiver) =>
            [
                (NextIsland, receiver.OnNextIsland),
                (PrevIsland, receiver.OnPrevIsland),
                (AddSoftCCY, receiver.OnAddSoftCCY),
                (AddHardCCY, receiver.OnAddHardCCY),
                (AddGearsCCY, receiver.OnAddGearsCCY),
                (AddExperience, receiver.OnAddExperience),
                (AllUpgradesMax, receiver.OnAllUpgradesMax),
                (CameraSecondLevelReached, receiver.OnCameraSecondLevelReached),
                (CompleteQuest2, receiver.OnCompleteQuest2),
            ];
    }
}
