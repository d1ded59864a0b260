/*
 * Starts and stops a held tool's tweens, particles, spot and animators. StartEffects runs on the
 * press and swaps the still image for the animation; StopEffects runs on release and plays the
 * reverse one, after which RestAfterAnimation brings the image back. The dry spinner skips this
 * animator path and goes through Spin instead.
 */
namespace Orvane.Game.Interaction;

// What a tool shows while it is held, and the two kinds that need little more: the dry spinner and the wiper.
public sealed partial class DragScript
{
    public bool isDrySpinner;
    public Sprite? stillSpinner;
    public Animator? animatorTool_1;
    public Animator? animatorTool_2;
    public bool isWiper;
    public FuelScene? fuelSceneObj;

    /// <summary>
    /// The list pattern makes a tool without children count as not ready instead of failing on the
    /// index.
    /// </summary>
    bool IsWiperReady => isWiper && Node.Name == "wipeWinder" && Node.Children is [var blade, ..] && blade.Image.Alpha > 0.9f;

    void StartEffects()
    {
        handle?.Play();
        if (ps.Exists())
        {
            ps.Play();
            spot?.FadeTo(1, 0.5f);
        }
        if (Animate(linearController))
            anim_parent_img?.Enabled = false;
    }

    void StopEffects()
    {
        handle?.Pause();
        if (Animate(reverseController))
            Run(RestAfterAnimation());
        if (ps.Exists())
        {
            ps.Stop();
            // A quick release can come before the 0.5 s fade-in ends; both tweens would then drive
            // the same alpha.
            spot?.KillTweens();
            spot?.FadeTo(0, 0.1f);
        }
    }

    bool Animate(AnimatorController? controller)
    {
        if (isDrySpinner || !animatorTool.Exists())
            return false;
        animatorTool.Controller = controller;
        animatorTool.Enabled = true;
        animatorTool.Rebind();
        return true;
    }

    IEnumerator<Wait> RestAfterAnimation()
    {
        yield return Wait.Seconds(0.5f);
        anim_parent_img?.Enabled = true;
        AllowGrabbing(true);
    }

    void Spin(bool spinning)
    {
        if (Node.Get<Animator>() is not { } own)
            return;
        // The brushes get the still sprite on starting as well as stopping; the tool's own image
        // gets it only on stopping.
        foreach (var brush in (ReadOnlySpan<Animator?>)[animatorTool_1, animatorTool_2])
        {
            brush?.Enabled = spinning;
            ShowStill(brush?.Node);
        }
        own.Enabled = spinning;
        if (!spinning)
            ShowStill(Node);
    }

    void ShowStill(Node? brush)
    {
        if (stillSpinner is not null)
            brush?.Get<Image>()?.Sprite = stillSpinner;
    }
}
