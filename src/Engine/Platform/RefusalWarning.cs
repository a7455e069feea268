namespace Engine;

/// <summary>
/// Warns that the disk refused a file once while it goes on refusing, and again only after a write has gone through:
/// a disk that refuses once tends to refuse every few seconds. Safe on any thread.
/// </summary>
public sealed class RefusalWarning
{
    private volatile bool _isRefusing;

    public void Refused(string warning)
    {
        if (!_isRefusing)
            Log.Warning(warning);
        _isRefusing = true;
    }

    public void WentThrough() => _isRefusing = false;
}
