namespace Orvane.Platform.Ui;

/// <summary>Squashes while it is pressed, and clicks when the finger lifts on or near it.</summary>
public sealed class Button(Action? clicked = null) : Component, IPointerHandler
{
    /// <summary>Small fingers slide: a release this many pixels from the press still counts.</summary>
    const float Slack = 90;

    Vector2? pressedAt;

    public Action? Clicked { get; set; } = clicked;
    public bool Interactable { get; set; } = true;

    public bool IsListening
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public void OnPointerDown(Touch touch)
    {
        if (!IsListening)
            return;
        pressedAt = touch.Position;
        Node.SquashTo(0.9f, 0.06f).Unscaled();
    }

    public void OnPointerUp(Touch touch)
    {
        if (pressedAt is not { } start)
            return;
        LetGo();
        var under = HitTest.HandlerAt(touch.Position);
        // A dialog that opened meanwhile covers the press as well, and takes the click away.
        bool slid = under != Node && Vector2.Distance(start, touch.Position) < Slack && HitTest.HandlerAt(start) == Node;
        if (touch.Phase == TouchPhase.Ended && IsListening && (under == Node || slid))
            Clicked?.Invoke();
    }

    protected override void OnDisable()
    {
        if (pressedAt is not null)
            LetGo();
    }

    void LetGo()
    {
        pressedAt = null;
        Node.SquashTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }
}
