/*
 * Holds the contact effects for corn plants, water sprinkles, the refinery's burner and the
 * walking character. The plant and water effects are static because they change only the touched
 * object, while the other two drive a scene through references that must be set. Effects that
 * should not repeat change a tag or disable a collider, so that the contact rule no longer matches
 * or fires.
 */
namespace Orvane.Game.Interaction;

// The refinery's burner, the story's walking character and the plants of the fields.
public sealed partial class collisionScript
{
    const int LighterHint = 3;

    public assembleScene? assembleSceneOBJ;
    public cutSceneScript cutSceneScript_OBJ = null!;

    /// <summary>
    /// The parent is turned and shrunk, not the plant itself, so a plant must have one.
    /// </summary>
    static void PickCorn(Node plant, float turn)
    {
        plant.Get<TweenPlayer>()?.Destroy();
        plant.Tag = Node.Untagged;
        plant.Parent!.RotateTo(turn, 0.5f);
        plant.Parent!.ScaleTo(0, 0.5f);
    }

    static void GrowCorn(Node seedling)
    {
        // The new tag takes the seedling out of the "cornOneStage" rule, so it grows once.
        seedling.Tag = "convetToCorn";
        Disable<Image>(seedling);
        seedling.Children[0].Show();
    }

    static void Sprinkle(Node water)
    {
        Disable<CircleCollider>(water);
        // Starts from nothing, then grows to full size over a random 3 to 6 seconds, so sprinkles
        // do not all swell together.
        water.LocalScale = Vector3.Zero;
        water.Image.FadeTo(1, 0.01f);
        water.ScaleTo(1, Rng.Range(3, 6));
    }

    void LightBurner(Node tank)
    {
        var refinery = assembleSceneOBJ!;
        Node.Children[1].Hide();
        refinery.heatingTankFireParticle.Show();
        // Both colliders go off first, so the lighter cannot light the tank again while it moves
        // away.
        Disable<CircleCollider>(tank);
        Disable<CircleCollider>(Node);
        Node.Require<ObjectSettings>().isCollided = true;
        refinery.burnerSound.Play();
        refinery.burnerSound_1.Play(delay: 0.5f);
        refinery.heatingTankExhaust.Show();
        refinery.indicatorsControllerOBJ.Finish(LighterHint);
        Node.Get<PointerEvents>()?.Destroy();
        Node.LocalMoveTo(28, -926, 0.5f).Delay(0.5f).Then(refinery.startHeatingOilInTank);
        Destroy();
    }

    void StopCharacter(Node character)
    {
        Node.Hide();
        character.Require<Animator>().SetBool("isIdle", true);
        cutSceneScript_OBJ.startDialoging();
    }
}
