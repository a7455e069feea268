namespace Vantrel.Master;

/// <summary>Holds a provider's sends, in order, until its service is ready.</summary>
internal sealed class PostponedActions
{
    private readonly Queue<Action> _waiting = [];
    private bool _isOpen;

    public void Run(Action send)
    {
        if (_isOpen)
            send();
        else
            _waiting.Enqueue(send);
    }

    /// <summary>Runs what has been waiting, and lets later sends straight through.</summary>
    public void Open()
    {
        _isOpen = true;
        while (_waiting.TryDequeue(out var send))
            send();
    }
}
