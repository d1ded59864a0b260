namespace Orvane.Game.Vehicles;

/// <summary>The mark that a braking truck leaves.</summary>
public static class SkidMarks
{
    /// <summary>
    /// A routine that puts the line and its dust behind a vehicle and draws them; without a line it only waits.
    /// </summary>
    public static IEnumerator<Wait> Show(Node? line, Node dust, Node vehicle, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!line.Exists())
            yield break;
        foreach (var mark in new[] { line, dust })
        {
            mark.SetParent(vehicle);
            mark.SiblingIndex = 0;
        }
        line.Image.FillTo(1, 0.25f);
        dust.Show();
    }
}
