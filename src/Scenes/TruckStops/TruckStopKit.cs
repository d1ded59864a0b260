namespace Orvane.Scenes.TruckStops;

/// <summary>What the filling station and the wash are both furnished with.</summary>
static class TruckStopKit
{
    /// <summary>The height of the lane that the truck drives along.</summary>
    public const float Ground = -360;

    /// <summary>How far a truck slides once it has crossed its stop line.</summary>
    public const float Skid = 112;

    const float Nose = 463;

    /// <summary>The sounds of arriving and leaving, the closing cheer and the progress bar.</summary>
    public static void Furnish(this TruckStop stop, Node stage, Node hud, float truckX)
    {
        // The rules fade in only the frame at first, so the empty bar is opaque already.
        stop.progressBar = hud.ProgressBar(hidden: true).Faded(1);
        stop.brakeSound = stage.Sound(Sounds.Brake);
        stop.engineStartSound = stage.Sound(Sounds.EngineStart);
        stop.carEngineSound = stage.Sound(Sounds.EngineIdle);
        stop.levelCompleteSound = stage.Sound(Sounds.Fanfare);
        stop.levelCompleteSound_1 = stage.Sound(Voices.Common.GreatJob);
        stop.levelCompleteParticles = stage.Effect(Effects.Confetti, new(0, 580));
        stop.levelCompleteParticles.Node.Effect(Effects.Twinkle with { Area = new(900, 380), Rate = 18 }, new(truckX, -600));
    }

    /// <summary>The lane, with a stop line that brings a truck of a scale to rest at <paramref name="x"/>.</summary>
    public static void Lane(this Node parent, string stopTag, float x, float scale)
    {
        parent.FlatRoad(Ground);
        parent.RoadMarker("Stop", new(x + Nose * scale / Rig.PixelsPerUnit - Skid, Ground), stopTag);
    }

    /// <summary>Gives a draggable tool the trigger and the contact rules of a tag.</summary>
    public static collisionScript Working(this Node node, string tag, Collider reach, indicatorsController hints)
    {
        reach.IsTrigger = true;
        return node.Tagged(tag).With(new RigidBody(BodyKind.Kinematic)).With(reach)
            .Add(new collisionScript { indicatorsController_OBJ = hints });
    }

    /// <summary>A patch of lather that tools can reach.</summary>
    public static Node SoapSpot(this Node parent, Sprite lather, Vector2 at) =>
        parent.Add(lather, "Soap").At(at).Tagged("soapParticles").With(new CircleCollider(60) { IsTrigger = true });
}
