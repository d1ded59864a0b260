using Orvane.Scenes.Menus;

namespace Orvane.Scenes.StartUp;

/// <summary>The first scene: the privacy policy on a first launch, then a loading bar while the services start.</summary>
static class PolicySplash
{
    /// <summary>With the game's splash, just short of the time that the launch ad takes to arrive.</summary>
    const float LoadingSeconds = 0.8f;

    const float ReminderSeconds = 12;

    const string Notice = "Orvane Trucks keeps its progress on this computer and sends nothing anywhere. "
        + "Its ads come with the game. Please accept the privacy policy to play.";

    public static void Build(Scene scene)
    {
        scene.AddAds();
        var controller = scene.Add("Controller");
        var splash = controller.Add<SplashManager>();
        var bar = scene.Depot().ProgressBar();
        var frame = bar.Parent!.At(0, -300);
        frame.Title("Loading...", 56).At(0, 110);
        frame.Active = AdConstants.PolicyAccepted;
        splash.Callback = controller.Add(new SplashLoadingDummy
        {
            LoadingBar = bar.Image,
            LoadingDuration = LoadingSeconds,
            SceneToLoadIndex = scene.BuildIndex + 1,
        });
        controller.Add(new BarReveal(frame));
    }

    public static Node Panel(Node parent)
    {
        var (root, body) = parent.StandingDialog("Policy panel", "Welcome!", 1300, 720);
        body.Add(Art.Buttons.Privacy).At(-450, 80).Scaled(1.4f);
        body.Text(Notice, 32, maxWidth: 860).At(110, 76);
        var read = body.WideButton(Art.Panels.WideBlue, "Privacy policy", 520, null).At(-250, -196);
        var accept = body.WideButton(Art.Panels.WideGreen, "Accept", 420, null).At(290, -196);
        body.HintHand(new(450, -220), tapping: true).Ordered(Layers.Popup + 1);
        var voice = root.Sound(Voices.Common.TapTheButton);
        root.Add(new Animator(new AnimationClip(ReminderSeconds, loops: true).Event(3, () => voice.Play())));
        return root.With(new SplashPolicyPanel { m_AcceptBtn = accept.Require<Button>(), m_PolicyBtn = read.Require<Button>() });
    }

    /// <summary>Keeps the bar out from under the policy panel.</summary>
    sealed class BarReveal(Node bar) : Behaviour
    {
        protected override void OnUpdate() => bar.Active = AdConstants.PolicyAccepted;
    }
}
