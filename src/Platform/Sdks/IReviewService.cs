namespace Orvane.Platform.Sdks;

/// <summary>Leave to ask for a review in one scene.</summary>
public sealed record ReviewTicket(Scene Scene);

/// <summary>The store's review prompt. Whether it really appears is the store's decision.</summary>
public interface IReviewService
{
    /// <summary>Gives null on an error.</summary>
    Task<ReviewTicket?> Request();

    /// <summary>Ends when the prompt is over; false on an error.</summary>
    Task<bool> Launch(ReviewTicket ticket);
}
