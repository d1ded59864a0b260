/*
 * Maps trigger contacts to the effects written in the other parts of this class. When a trigger is
 * entered or left, the matching table is run with this object and the one it touched, and a rule's
 * effect runs if both its tests pass. The tests read tags and names at that moment, so effects
 * steer later contacts, and later rules in the same pass, by changing them. The tables are static
 * and shared by all instances, while progress and scene references belong to each instance.
 * References a tool's rules do not need may stay unset.
 */
using static Orvane.Game.Interaction.ContactRules;

namespace Orvane.Game.Interaction;

/// <summary>The contact rules of tools, machines, wheels and boundaries. Each gets the references its rules need.</summary>
public sealed partial class collisionScript : Behaviour
{
    /// <summary>Every rule that matches runs, in this order.</summary>
    static readonly ContactRule<collisionScript>[] EnterRules =
    [
        new(NameHas("stones_DigHole"), NameHas("digHoleStones"), (own, other) => own.CatchStone(other)),
        new(NameHas("lighter"), NameHas("heatingTank"), (own, other) => own.LightBurner(other)),
        new(Named("chrBoundry"), Named("chr"), (own, other) => own.StopCharacter(other)),
        new(Tagged("steelCraneKnife"), Named("stoneSmaalPieces"), (own, other) => own.CutStone(other)),
        new(Named("digWheel"), Tagged("digHole"), (own, other) => own.FallIntoHole(other)),
        new(Tagged("batteryWires_blue"), Tagged("blueTerminal"), (own, other) => own.SnapWire(other, isRed: false)),
        new(Tagged("batteryWires_red"), Tagged("redTerminal"), (own, other) => own.SnapWire(other, isRed: true)),
        new(Tagged("bladeCollider"), Tagged("rustedPart"), (own, other) => own.StartGrinding(other)),
        new(Tagged("paintCollider"), Tagged("rustedPart"), (own, other) => own.StartPainting(other)),
        new(Tagged("fireRemover"), Tagged("engineBoundry"), (own, _) => own.ReachEngine()),
        new(Tagged("airBlower"), Tagged("engineBoundry"), (own, _) => own.ReachEngine()),
        new(Tagged("drySpinner"), Tagged("drySpinnerCollider"), (own, _) => own.isCollided_dry = true),
        new(Tagged("WaterBubblesCollider"), Tagged("stopTheWaterBubbles"), (own, other) => own.StopBubbles(other)),
        new(Tagged("waterShower"), Tagged("soapParticles"), (own, other) => own.RinseSoap(other)),
        new(Tagged("pickTheCornPlant"), Tagged("cornPlant"), (_, other) => PickCorn(other, 180)),
        new(Tagged("pickTheCornPlant_otherSide"), Tagged("cornPlant"), (_, other) => PickCorn(other, -540)),
        new(Tagged("wiperMachine"), Tagged("soapParticles"), (own, other) => own.WipeWindscreen(other)),
        new(Tagged("soapMachine"), Tagged("soapParticles"), (own, other) => own.SoapWindscreen(other)),
        new(Tagged("soapMachine"), Tagged("soapParticles"), (own, other) => own.SoapTruck(other)),
        new(Tagged("enlargeCornCollider"), Tagged("cornOneStage"), (_, other) => GrowCorn(other)),
        new(Named("waterMachine", "airPlaneMachine"), Tagged("waterSprinkles"), (_, other) => Sprinkle(other)),
    ];

    /// <summary>
    /// Holds only contacts that have something to undo, such as a flag, smoke or a working sound.
    /// One-off effects, such as picking corn, need no row here.
    /// </summary>
    static readonly ContactRule<collisionScript>[] ExitRules =
    [
        new(Tagged("drySpinner"), Tagged("drySpinnerCollider"), (own, _) => own.isCollided_dry = false),
        new(Tagged("fireRemover"), Tagged("engineBoundry"), (own, _) => own.LeaveEngine(own.Repair.burntSmoke)),
        new(Tagged("airBlower"), Tagged("engineBoundry"), (own, _) => own.LeaveEngine(own.Repair.dustSmoke)),
        new(Tagged("bladeCollider"), Tagged("rustedPart"), (own, other) => own.LeavePart(other)),
        new(Tagged("paintCollider"), Tagged("rustedPart"), (own, other) => own.LeavePart(other)),
    ];

    public DragScript? dragScriptController;
    /// <summary>
    /// Handlers that retire or hide a hint use this without a test, so tools with such rules must
    /// have it set.
    /// </summary>
    public indicatorsController indicatorsController_OBJ = null!;

    /// <summary>
    /// Replaces whatever truckItems_OBJ held, with null where there is no fuel scene.
    /// </summary>
    protected override void OnStart() => truckItems_OBJ = fuelSceneController?.Tank;

    /// <summary>
    /// More than one rule can match. A soap bottle on a soap spot matches both SoapWindscreen and
    /// SoapTruck, and each returns early if its scene is not set. If SoapWindscreen finishes the
    /// job it clears the bottle's tag, so the SoapTruck row then fails its test.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => EnterRules.Apply(this, other);

    /// <summary>
    /// Tests tags afresh, so an object that was retagged since it entered no longer matches its
    /// exit row.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => ExitRules.Apply(this, other);

    /// <summary>
    /// Does nothing if the node has no such component, so handlers can call it without checking.
    /// Most use it on colliders, to take a used target out of play.
    /// </summary>
    static void Disable<T>(Node node) where T : Component => node.Get<T>()?.Enabled = false;
}
