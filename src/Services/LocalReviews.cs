namespace Orvane.Services;

/// <summary>A review prompt that appears once for a data folder. The stars are kept in the save file.</summary>
sealed class LocalReviews(Courier courier) : IReviewService
{
    const string AskedKey = "ReviewAsked";
    const string StarsKey = "ReviewStars";

    /// <summary>Long enough for a scene to have opened before it is held still.</summary>
    const float RequestSeconds = 1.2f;

    public Task<ReviewTicket?> Request()
    {
        var (request, ticket) = (new TaskCompletionSource<ReviewTicket?>(), new ReviewTicket(Scene.Active));
        courier.Later(RequestSeconds, () => request.SetResult(ticket));
        return request.Task;
    }

    public Task<bool> Launch(ReviewTicket ticket)
    {
        if (ticket.Scene != Scene.Active)
            return Task.FromResult(false);
        if (Store.Has(AskedKey))
            return Task.FromResult(true);
        Store.SetInt(AskedKey, 1);

        var prompt = new TaskCompletionSource<bool>();
        var sheet = Sheet.Open("Review prompt", SheetOrder.Form);
        var form = sheet.Form("Do you like Orvane Trucks?", 1400, 620);
        foreach (int stars in Enumerable.Range(1, 5))
            form.Key(Art.Buttons.Star, $"{stars} stars", () => Rate(stars)).At((stars - 3) * 200, 50).Scaled(1.5f);
        form.Words("Your answer stays on this computer.", 28, Palette.Road).At(0, -80);
        form.Answer(Art.Panels.WideBlue, "Not now", Close).At(0, -196);
        form.Key(Art.Buttons.Close, "Close", Close).At(690, 300);
        // A child who cannot read is shown the way out.
        form.Add(Art.Hud.Hand).At(130, -210).SquashTo(1.05f, 0.4f).From(0.86f).Eased(Ease.InOutSine).Unscaled().Forever();
        Curtain.Lower();
        return prompt.Task;

        void Rate(int stars)
        {
            Store.SetInt(StarsKey, stars);
            Close();
        }

        void Close()
        {
            if (!prompt.TrySetResult(true))
                return;
            sheet.Dismiss();
            Curtain.Lift();
        }
    }
}
