namespace Orvane.Game.Interaction;

public sealed partial class DragScript
{
    /// <summary>Where the finger is, in screen pixels.</summary>
    public Vector2 fingerDown;

    /// <summary>Where the finger last counted as moving.</summary>
    public Vector2 fingerUp;

    public bool detectSwipeOnlyAfterRelease;
    public float SWIPE_THRESHOLD = 20;

    /// <summary>The finger is really moving; a tool works only then. A resting finger leaves it as it is.</summary>
    public bool isDrag;

    void DetectSwipes()
    {
        foreach (var touch in Controls.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    fingerUp = fingerDown = touch.Position;
                    break;
                case TouchPhase.Moved when !detectSwipeOnlyAfterRelease:
                    fingerDown = touch.Position;
                    TestSwipe();
                    break;
                case TouchPhase.Ended:
                    isDrag = false;
                    fingerDown = touch.Position;
                    break;
            }
        }
    }

    void TestSwipe()
    {
        var way = Vector2.Abs(fingerDown - fingerUp);
        isDrag = way.X != way.Y && MathF.Max(way.X, way.Y) > SWIPE_THRESHOLD;
        if (isDrag)
            fingerUp = fingerDown;
    }
}
