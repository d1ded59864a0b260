namespace Orvane.Platform.Animation;

/// <summary>Keyframes and events over a length of time, bound to their objects by the scene data.</summary>
public sealed class AnimationClip(float seconds, bool loops = false)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>Adds a value that eases in and out from key to key.</summary>
    public AnimationClip Track(Action<float> set, params (float Time, float Value)[] keys) => Track(Ease.InOutSine, set, keys);

    public AnimationClip Track(Ease ease, Action<float> set, params (float Time, float Value)[] keys) =>
        Drive(time => set(Sample(keys, time, ease)));

    /// <summary>Adds a flip book spread evenly over the clip.</summary>
    public AnimationClip Frames(Image image, params Sprite[] frames) =>
        Drive(time => image.Sprite = frames[Math.Min((int)(time / seconds * frames.Length), frames.Length - 1)]);

    /// <summary>Adds a motion worked out from the time into the clip.</summary>
    public AnimationClip Drive(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>Adds a call for when the clip passes a time. Give events in order.</summary>
    public AnimationClip Event(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, action) in events)
        {
            if (time > after && time <= upTo)
                action();
        }
    }

    static float Sample((float Time, float Value)[] keys, float time, Ease ease)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * ease.At((time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }
}
