namespace Orvane.Game.Shell;

/// <summary>The celebration: a convoy, balloons to pop, and a view that draws back at the end.</summary>
public sealed class balloonPopSound : Behaviour
{
    public List<Node> totalTrucks = [];
    public Node transitionLayer = null!;
    public Node Bg_Group = null!;
    public Node Bg_Trucks = null!;
    public Node mountains_Bg = null!;
    public List<ParticleEmitter> levelCompleteParticles = [];
    public Node wellPlayedText = null!;
    public AudioSource balloonPopSound_effect = null!;

    /// <summary>Turns every truck into a still picture, wherever it is, and draws back.</summary>
    public void stopAllTheTrucks()
    {
        foreach (var truck in totalTrucks)
        {
            var body = truck.Children[0];
            foreach (var controller in truck.GetInSubtree<CarController>())
            {
                controller.applyInstantBrake = true;
                controller.Destroy();
            }
            foreach (var joint in body.GetAll<WheelJoint>())
                joint.Destroy();
            foreach (var part in truck.Find("Wheels")!.Children.Append(body))
                part.Get<RigidBody>()?.Destroy();
        }
        Run(DrawBack(truckScale: 0.18f, truckX: -953, seconds: 5));
    }

    /// <summary>The other ending, in which the trucks roll on.</summary>
    public void moveAlltruckWithBG()
    {
        foreach (var truck in totalTrucks)
            truck.Require<AutoMoveScript>().Enabled = false;
        Run(DrawBack(truckScale: 0.2f, truckX: -760, seconds: 10));
    }

    public void popTheBalloon(Node obj)
    {
        balloonPopSound_effect.Play();
        var burst = obj.GetInSubtree<ParticleEmitter>().First();
        burst.Node.SetParent(obj.Parent);
        burst.Play();
        obj.Hide();
    }

    public void nextBtnFun() => Run(SceneChange.To(SceneNames.SelectionPlain, transitionLayer, exitAd: false));

    IEnumerator<Wait> DrawBack(float truckScale, float truckX, float seconds)
    {
        Bg_Trucks.ScaleTo(truckScale, seconds);
        Bg_Trucks.LocalMoveTo(new Vector3(truckX, -200, 0.17f), seconds);
        Bg_Group.ScaleTo(0.36f, seconds);
        Bg_Group.LocalMoveTo(0, -124, seconds);
        yield return mountains_Bg.LocalMoveTo(0, -1.21f, seconds).Done;
        wellPlayedText.Show();
        yield return Wait.Seconds(1);
        levelCompleteParticles.ForEach(particles => particles.Play());
    }
}

/// <summary>Marks the celebration's stage; it does nothing itself.</summary>
public sealed class celebrationScene : Behaviour;

/// <summary>Marks a settings button; it does nothing itself.</summary>
public sealed class SettingsBtnScript : Behaviour;
