namespace ExternalServices;

/// <summary>The store's own review form. Poll the tasks from a routine.</summary>
public interface IReviewFlow
{
    Task<(ReviewTicket? Ticket, ReviewError Error)> RequestTicket();

    /// <summary>Offers the form. The store decides whether the player sees it, and does not tell.</summary>
    Task<ReviewError> Launch(ReviewTicket ticket);
}

/// <summary>Permission to offer the review form once.</summary>
public sealed class ReviewTicket;

public enum ReviewError
{
    None,
    StoreUnreachable,
    InvalidTicket,
}
