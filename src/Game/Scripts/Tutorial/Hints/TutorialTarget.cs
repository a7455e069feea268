namespace Game.Tutorial;

/// <summary>Where a trail of arrows leads for one kind of hint.</summary>
public readonly record struct TutorialTarget(ETutorialHint Type, Transform Target);
