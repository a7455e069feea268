namespace Vantrel.Master;

/// <summary>Offers the engine's pause, focus and frame callbacks to classes that are not components.</summary>
public static class AppEvents
{
    /// <summary>True on going to the background, false in the first frame back.</summary>
    public static event Action<bool> OnPause
    {
        add => CheckInstance().Pause += value;
        remove => World.Find<Hub>()?.Pause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => CheckInstance().Focus += value;
        remove => World.Find<Hub>()?.Focus -= value;
    }

    /// <summary>Carries the frame's scaled seconds.</summary>
    public static event Action<float> OnUpdate
    {
        add => CheckInstance().Update += value;
        remove => World.Find<Hub>()?.Update -= value;
    }

    private static Hub CheckInstance() => Hidden.Instance<Hub>();

    private sealed class Hub : Component
    {
        private bool _isResuming;

        public Action<bool>? Pause { get; set; }
        public Action<bool>? Focus { get; set; }
        public Action<float>? Update { get; set; }

        protected override void OnCreate()
        {
            Application.PauseChanged.Subscribe(OnPauseChanged).AddTo(this);
            Application.FocusChanged.Subscribe(focused => Focus?.Invoke(focused)).AddTo(this);
        }

        protected override void OnUpdate()
        {
            if (_isResuming)
            {
                _isResuming = false;
                Pause?.Invoke(false);
            }
            Update?.Invoke(Time.DeltaTime);
        }

        // The clock learns how long the player was away only with the next frame, so the resume waits for it.
        private void OnPauseChanged(bool paused)
        {
            _isResuming = !paused;
            if (paused)
                Pause?.Invoke(true);
        }
    }
}
