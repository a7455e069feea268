namespace ExternalServices;

/// <summary>Issues and honours review tickets. The local store collects no reviews, so it shows no form.</summary>
public sealed class LocalReviewFlow : IReviewFlow
{
    private readonly HashSet<ReviewTicket> _unused = [];

    public Task<(ReviewTicket? Ticket, ReviewError Error)> RequestTicket()
    {
        if (!World.Service<Connectivity>().IsReachable)
            return Task.FromResult<(ReviewTicket?, ReviewError)>((null, ReviewError.StoreUnreachable));
        var ticket = new ReviewTicket();
        _unused.Add(ticket);
        return Task.FromResult<(ReviewTicket?, ReviewError)>((ticket, ReviewError.None));
    }

    public Task<ReviewError> Launch(ReviewTicket ticket) =>
        Task.FromResult(_unused.Remove(ticket) ? ReviewError.None : ReviewError.InvalidTicket);
}
