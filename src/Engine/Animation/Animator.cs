namespace Engine;

/// <summary>Poses jointed transforms by the clip of its current state. It begins in the first state.</summary>
/// <param name="joints">The transforms that it moves. They rest as they stand when it is made.</param>
public sealed class Animator(Transform[] joints, params AnimationState[] states) : Component, IPhased
{
    private readonly Rest[] _rests = Array.ConvertAll(joints, joint => new Rest(joint));
    private readonly JointPose[] _pose = new JointPose[joints.Length];
    private readonly JointPose[] _fadingPose = new JointPose[joints.Length];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<AnimationState> _triggered = [];
    private AnimationState _state = states[0];
    private float _time;
    private float _fadeLeft;

    public string State => _state.Name;

    FramePhase IPhased.Phase => FramePhase.Animators;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Asks for the state that has this trigger. Triggers take their turns; disabling drops them.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var state in states)
        {
            if (state.Trigger == trigger && !_triggered.Contains(state))
                _triggered.Add(state);
        }
    }

    /// <summary>Goes to a state now. One that is already playing plays on.</summary>
    public void Play(string name)
    {
        if (name != _state.Name)
            Enter(Named(name));
    }

    protected override void OnDisable() => _triggered.Clear();

    void IPhased.Step()
    {
        if (_time >= _state.Duration && FollowingState() is { } following)
            Enter(following);
        _time += Time.DeltaTime * (_state.SpeedParameter is { } speed ? GetFloat(speed) : 1);
        _fadeLeft -= Time.DeltaTime;

        Array.Clear(_pose);
        _state.Clip(_pose, _time, this);
        for (var i = 0; i < joints.Length; i++)
        {
            if (_fadeLeft > 0)
                _pose[i] = JointPose.Lerp(_pose[i], _fadingPose[i], _fadeLeft / _state.FadeIn);
            _rests[i].Apply(_pose[i]);
        }
    }

    private AnimationState? FollowingState()
    {
        if (_triggered is [var first, ..])
        {
            _triggered.RemoveAt(0);
            return first;
        }
        foreach (var transition in _state.Transitions)
        {
            if (transition.When(this))
                return Named(transition.To);
        }
        return _state.Next is { } next ? Named(next) : null;
    }

    private void Enter(AnimationState state)
    {
        _pose.CopyTo(_fadingPose, 0);
        (_state, _time, _fadeLeft) = (state, 0, state.FadeIn);
    }

    private AnimationState Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        throw new ArgumentOutOfRangeException(nameof(name), name, "The animator has no such state.");
    }

    /// <summary>A joint and how it rests. What no clip changes is never written, so other code may move it.</summary>
    private struct Rest(Transform joint)
    {
        private readonly Vector3 _position = joint.LocalPosition;
        private readonly Quaternion _rotation = joint.LocalRotation;
        private readonly Vector3 _scale = joint.LocalScale;
        private JointPose _applied;

        public void Apply(in JointPose pose)
        {
            if (pose.Shift != _applied.Shift)
                joint.LocalPosition = _position + pose.Shift;
            if (pose.Turn != _applied.Turn)
                joint.LocalRotation = _rotation * Quaternion.Euler(pose.Turn);
            if (pose.Swell != _applied.Swell)
                joint.LocalScale = _scale * (Vector3.One + pose.Swell);
            _applied = pose;
        }
    }
}
