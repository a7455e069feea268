using R3;

namespace Engine;

/// <summary>An event with a payload. Subscribers hear it at once, in the order they subscribed.</summary>
public class Command<T> : Observable<T>
{
    private readonly Subject<T> _subject = new();

    public void Execute(T value) => _subject.OnNext(value);

    protected override IDisposable SubscribeCore(Observer<T> observer) => _subject.Subscribe(observer.Wrap());
}

/// <summary>An event without a payload.</summary>
public sealed class Command : Command<Unit>
{
    public void Execute() => Execute(Unit.Default);
}
