/*
 * Runs the store's two-step review flow as a routine: first request a ticket, then launch the
 * prompt with it. AdsManager.blockAppOpen is set before the flow begins, and a successful launch
 * schedules its release.
 */
namespace Orvane.Game.Monetization;

/// <summary>Asks the store for its review prompt. An error ends the request silently.</summary>
public sealed class InAppReview : Behaviour
{
    public static InAppReview? Instance => Sole<InAppReview>.Instance;

    public void ShowInGameRating()
    {
        AdsManager.blockAppOpen = true;
        if (Sdk.Review is { } reviews)
            Run(Review(reviews));
    }

    public void UnblockAppOpen() => AdsManager.blockAppOpen = false;

    /// <summary>
    /// The newest instance replaces an earlier one.
    /// </summary>
    protected override void OnCreate() => Sole<InAppReview>.Instance = this;

    IEnumerator<Wait> Review(IReviewService reviews)
    {
        var request = reviews.Request();
        yield return request.Done();
        // Without a ticket there is nothing to launch, so the routine ends here.
        if (request.Result is not { } ticket)
            yield break;
        var launch = reviews.Launch(ticket);
        yield return launch.Done();
        if (!launch.Result)
            yield break;
        Log.Info("In app Review Successfull!");
        FirebaseInitialize.instance?.LogEvent("InAppReview");
        // The block outlasts the finished prompt by one second.
        After(1, UnblockAppOpen);
    }
}
