namespace Orvane.Game.Shell;

/// <summary>How a button or a panel that goes for good leaves the screen: it stops taking presses at once and fades.</summary>
public static class Fading
{
    public const float Seconds = 0.5f;

    /// <summary>Fades the whole branch out and then hides it; one that is not in view is hidden at once.</summary>
    public static Tween FadeOut(this Node node, float seconds = Seconds)
    {
        var group = node.Get<CanvasGroup>() ?? node.Add<CanvasGroup>();
        var before = (group.Alpha, group.BlocksRaycasts, group.Interactable);
        (group.BlocksRaycasts, group.Interactable) = (false, false);
        return group.FadeTo(0, node.ActiveInHierarchy ? seconds : 0).Then(() =>
        {
            node.Hide();
            // Shown again later, it looks as it did.
            (group.Alpha, group.BlocksRaycasts, group.Interactable) = before;
        });
    }
}
