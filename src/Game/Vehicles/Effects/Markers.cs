namespace Orvane.Game.Vehicles;

/// <summary>Marks a truck of the convoy, which the celebration switches off.</summary>
public sealed class AutoMoveScript : Behaviour;

/// <summary>A marker without behaviour.</summary>
public sealed class fadeTheParticles : Behaviour;

/// <summary>A marker without behaviour.</summary>
public sealed class fixRotationScript : Behaviour;
