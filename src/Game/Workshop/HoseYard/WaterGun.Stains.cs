/*
 * Tracks the car's stains by index and fades out those the spray reaches. OnStart calls
 * FindTheStains, and a press then repeats TestClean, which starts HideStain for a stain near the
 * splash point. Stain and bStain run in parallel, so the order of Stain must not change once
 * cleaning has begun. The wet look is an image on a stain's first child, switched by the pointer
 * handlers.
 */
namespace Orvane.Game.Workshop;

public sealed partial class WaterGun
{
    const int StainCount = 5;

    /// <summary>A stain fainter than this no longer looks wet.</summary>
    const float FaintStain = 0.4f;

    public string LeftToBeCleaned = "";
    public Node splash2 = null!;
    public float distance = 0.5f;

    /// <summary>
    /// May hold fewer than StainCount nodes, since names not found are skipped. NextStain therefore
    /// checks the length too: with three nodes washed, the first false flag is at 3 and the result
    /// is null.
    /// </summary>
    public Node[] Stain = [];

    /// <summary>For each stain, whether it has started to fade.</summary>
    public bool[] bStain = new bool[StainCount];

    /// <summary>The first stain that the spray has not reached yet.</summary>
    public Node? NextStain => Array.IndexOf(bStain, false) is >= 0 and var k && k < Stain.Length ? Stain[k] : null;

    static Image? WetLook(Node stain) => stain.Children is [var first, ..] ? first.Get<Image>() : null;

    void FindTheStains()
    {
        string[] names = [.. Enumerable.Range(1, StainCount).Select(k => $"stain{k}")];
        Stain = [.. names.Select(name => Scene.Find($"CAR/Mask/Stains/{name}")).OfType<Node>()];
        LeftToBeCleaned = string.Concat(names.Select(name => name + ","));
        splash2 = Node.Find("splash2")!;
    }

    void WetTheStains(bool restart)
    {
        foreach (var stain in Stain)
        {
            if (WetLook(stain) is not { } wet)
                continue;
            wet.Enabled = stain.Image.Alpha > FaintStain;
            // The animation restarts on a press but not on a drag, which would otherwise hold it
            // at its first frame.
            if (restart && wet.Enabled && wet.Node.Get<Animator>() is { } animator)
            {
                animator.Enabled = true;
                animator.Play("StainAnim");
            }
        }
    }

    void DryTheStains()
    {
        foreach (var stain in Stain)
            WetLook(stain)?.Enabled = false;
    }

    void TestClean()
    {
        for (int k = 0; bDrag && k < Stain.Length; k++)
        {
            if (bStain[k] || Vector2.Distance(Stain[k].Position.XY(), splash2.Position.XY()) >= distance)
                continue;
            // Flagged before the fade starts, so the next test passes over it. Returning after one
            // stain spreads five stains over at least five tests.
            bStain[k] = true;
            Run(HideStain(Stain[k]));
            return;
        }
    }

    IEnumerator<Wait> HideStain(Node stain)
    {
        LeftToBeCleaned = LeftToBeCleaned.Replace(stain.Name + ",", "");
        // White also resets alpha to 1, from which eleven steps lead down to 0; at n = 3 it is
        // 0.7.
        stain.Image.Color = Color.White;
        for (int n = 0; n <= 10; n++)
        {
            yield return Wait.Seconds(0.015f);
            stain.Image.Alpha = 1 - n / 10f;
        }
    }
}
