namespace Orvane.Game.Levels;

/// <summary>The local angles of an arm's three joints, in degrees.</summary>
public readonly record struct ArmPose(float Shoulder, float Elbow, float Wrist);
