namespace Orvane.Platform;

/// <summary>The one seeded random source: the same input gives the same game.</summary>
public static class Rng
{
    public static float Range(float min, float max) => min + (max - min) * Engine.Current.Random.NextSingle();

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Engine.Current.Random.Next(count);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
