/*
 * Tracks the car's stains and fades out those the spray reaches. FindTheStains must run first, as
 * it fills the stain list and finds the splash point. TestClean then compares the two positions
 * and hands a stain in reach to HideStain, while WetTheStains and DryTheStains switch the wet look
 * on the stain's first child.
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
    /// A stain enters when its fade begins and is not taken out, which keeps it from being picked
    /// twice.
    /// </summary>
    readonly HashSet<Node> fading = [];
    Node[] stains = [];

    /// <summary>The stains that the spray has not reached yet.</summary>
    public IEnumerable<Node> StainsLeft => stains.Except(fading);

    static Image? WetLook(Node stain) => stain.Children is [var first, ..] ? first.Get<Image>() : null;

    void FindTheStains()
    {
        string[] names = [.. Enumerable.Range(1, StainCount).Select(k => $"stain{k}")];
        stains = [.. names.Select(name => Scene.Find($"CAR/Mask/Stains/{name}")).OfType<Node>()];
        // The comma after each name lets HideStain cut out exactly one entry, so the text runs
        // stain1,stain2, and so on.
        LeftToBeCleaned = string.Concat(names.Select(name => name + ","));
        splash2 = Node.Find("splash2")!;
    }

    void WetTheStains(bool restart)
    {
        foreach (var stain in stains)
        {
            if (WetLook(stain) is not { } wet)
                continue;
            // At alpha 0.5 the wet look stays, and at 0.4 it goes.
            wet.Enabled = stain.Image.Alpha > FaintStain;
            if (restart && wet.Enabled && wet.Node.Get<Animator>() is { } animator)
            {
                animator.Enabled = true;
                animator.Play("StainAnim");
            }
        }
    }

    void DryTheStains()
    {
        foreach (var stain in stains)
            WetLook(stain)?.Enabled = false;
    }

    void TestClean()
    {
        // At most one stain is taken per call, the first in list order that lies strictly within
        // distance.
        if (bDrag && StainsLeft.FirstOrDefault(s => Vector2.Distance(s.Position.XY(), splash2.Position.XY()) < distance) is { } stain)
        {
            fading.Add(stain);
            Run(HideStain(stain));
        }
    }

    IEnumerator<Wait> HideStain(Node stain)
    {
        LeftToBeCleaned = LeftToBeCleaned.Replace(stain.Name + ",", "");
        stain.Image.Color = Color.White;
        for (int n = 0; n <= 10; n++)
        {
            yield return Wait.Seconds(0.015f);
            stain.Image.Alpha = 1 - n / 10f;
        }
    }
}
