namespace Orvane.Baker.Sound;

/// <summary>A small reverberation: parallel echoes that darken as they die.</summary>
internal static class Room
{
    private const float Feedback = 0.68f;
    private const float Brightness = 0.55f;

    // Primes, so that the echoes do not pile up on one pitch.
    private static readonly int[] Delays = [1013, 1231, 1427, 1663, 1871, 2129];

    /// <summary>The seconds by which the room outlasts the sound.</summary>
    public static double Tail(Recipe recipe) => recipe.Room > 0 ? 0.7 : 0.01;

    public static void Add(float[] mix, Recipe recipe)
    {
        if (recipe.Room == 0)
        {
            return;
        }

        var dry = (float[])mix.Clone();
        var share = (float)recipe.Room / 3;
        foreach (var delay in Delays)
        {
            var echoes = new float[delay];
            var softened = 0f;
            var lead = recipe.Loops ? mix.Length : 0;
            for (var n = 0; n < lead + mix.Length; n++)
            {
                var i = n % mix.Length;
                softened += (echoes[n % delay] - softened) * Brightness;
                echoes[n % delay] = dry[i] + softened * Feedback;
                mix[i] += n >= lead ? softened * share : 0;
            }
        }
    }
}
