namespace Orvane.Game.Monetization;

/// <summary>What the first scene goes on to once the policy is accepted.</summary>
public abstract class SplashCallback : Behaviour
{
    public abstract void OnPolicyAccepted();
}

/// <summary>Fills a bar on game time, and then loads the next scene.</summary>
public sealed class SplashLoadingDummy : SplashCallback
{
    public Image LoadingBar = null!;
    public float LoadingDuration;
    public int SceneToLoadIndex;

    public override void OnPolicyAccepted() => Run(Loading());

    IEnumerator<Wait> Loading()
    {
        for (float progress = 0; progress < 1;)
        {
            progress += Time.Delta / LoadingDuration;
            LoadingBar.Fill = progress;
            yield return Wait.Frame;
        }
        Scene.Load(SceneToLoadIndex);
    }
}
