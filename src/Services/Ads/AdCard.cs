namespace Orvane.Services;

/// <summary>A full-screen ad on show. It can be closed at once, and closes by itself when its time is up.</summary>
sealed class AdCard(Action? rewarded, Action closed, bool pausesGame) : Behaviour
{
    const int PlainSeconds = 3;
    const int RewardSeconds = 5;

    bool isClosed;

    /// <summary>Covers the game with a poster; with a reward, the card counts down to it.</summary>
    public static void Show(Poster poster, Action? rewarded, Action closed, bool pausesGame = true)
    {
        var sheet = Sheet.Open(rewarded is null ? "Ad card" : "Rewarded card", SheetOrder.Card);
        poster.DrawFullScreen(sheet);
        var card = sheet.Add(new AdCard(rewarded, closed, pausesGame));
        sheet.Key(Art.Buttons.Close, "Close ad", card.Close).At(820, 410).Scaled(1.4f);
        if (pausesGame)
            Curtain.Lower();
        card.Run(rewarded is null ? card.Linger() : card.CountDown());
    }

    IEnumerator<Wait> Linger()
    {
        yield return Wait.RealSeconds(PlainSeconds);
        Close();
    }

    IEnumerator<Wait> CountDown()
    {
        var dial = Node.Add(Art.Buttons.BlankBlue, "Countdown").At(820, -410).Scaled(1.3f);
        var digit = dial.Headline("", 60).At(0, 4).Require<Label>();
        Node.Headline("Your reward in", 40).At(450, -450);
        for (int left = RewardSeconds; left > 0; left--)
        {
            digit.Text = $"{left}";
            dial.SquashTo(1, 0.3f).From(1.2f).Unscaled();
            yield return Wait.RealSeconds(1);
        }
        rewarded!();
        Close();
    }

    void Close()
    {
        if (isClosed)
            return;
        isClosed = true;
        StopRoutines();
        Node.Dismiss();
        if (pausesGame)
            Curtain.Lift();
        closed();
    }
}
