/*
 * Listens to a button or a toggle on the same object, whichever is there, and plays a short scale
 * routine on each use.
 */
namespace Game.UI;

/// <summary>Gives the button or toggle on its object a small dip when it is used.</summary>
public sealed class ButtonClickAnimation : Component
{
    private const float Duration = 0.1f;
    private const float TargetScale = 0.97f;

    private Routine? _routine;

    protected override void OnCreate()
    {
        Object.Find<Button>()?.OnClick.Subscribe(Play).AddTo(this);
        Object.Find<Toggle>()?.OnValueChanged.Subscribe(_ => Play()).AddTo(this);
    }

    private void Play()
    {
        // Two dips at once would both write the scale, so a quick second click restarts the dip.
        _routine?.Stop();
        _routine = StartRoutine(Dip());
    }

    private IEnumerator<Wait> Dip()
    {
        // Two legs of 0.1 seconds each: 1 to 0.97, then back to 1.
        foreach (var (from, to) in new[] { (1, TargetScale), (TargetScale, 1f) })
        {
            for (var t = 0f; t < 1; t += Time.DeltaTime / Duration)
            {
                this.Scaled(Easing.easeOutQuad(from, to, t));
                yield return Wait.Frame;
            }
            // The loop ends once t reaches 1 without drawing that step, so the exact end is set
            // here.
            this.Scaled(to);
        }
    }
}
