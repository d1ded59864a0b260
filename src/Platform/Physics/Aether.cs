/*
 * Gives the physics library's types project-wide aliases that can't clash with the platform's
 * names, and converts vectors by copying x and y, with no change of unit or axis.
 */
global using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
global using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
global using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orvane.Platform.Physics;

/// <summary>Conversions at the border of the physics library.</summary>
static class Aether
{
    public static AetherVector ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromAether(this AetherVector v) => new(v.X, v.Y);
}
