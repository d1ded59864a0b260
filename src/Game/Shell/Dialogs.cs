namespace Orvane.Game.Shell;

/// <summary>A dialog is a dim layer and a body whose first tween shows it and whose second hides it.</summary>
public static class Dialogs
{
    public const string HideTween = "moveBack";
    public const float ClosingSeconds = 0.5f;

    public static void Open(Node dim, Node body)
    {
        dim.Show();
        body.Require<TweenPlayer>().Restart();
    }

    /// <summary>The closing sequence, to be run as a routine.</summary>
    public static IEnumerator<Wait> Close(Node dim, Node body)
    {
        dim.Image.FadeTo(0, ClosingSeconds);
        body.RestartTween(HideTween);
        yield return Wait.Seconds(ClosingSeconds);
        dim.Hide();
    }
}
