namespace Engine;

/// <summary>A ping that runs in the background and is polled from frame to frame.</summary>
public sealed class EchoRequest(Task<int> roundTrip)
{
    public const int NoAnswer = -1;

    public bool IsDone => roundTrip.IsCompleted;

    /// <summary>The round trip in milliseconds, at least 1; <see cref="NoAnswer"/> while waiting and on failure.</summary>
    public int Time => roundTrip.IsCompletedSuccessfully ? roundTrip.Result : NoAnswer;
}
