namespace Orvane.Platform.Scenes;

// The world is flat: z is carried along for the rules that write it, and turns about x and y only foreshorten.
public sealed partial class Node
{
    Matrix3x2 matrix;
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Euler angles in degrees, as they were set.</summary>
    public Vector3 LocalRotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// A further scale for press feedback and pulses, which the rules' own scale tweens neither see nor disturb.
    /// </summary>
    public float Squash
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The local turn about z.</summary>
    public float LocalAngle
    {
        get => LocalRotation.Z;
        set => LocalRotation = LocalRotation with { Z = value };
    }

    /// <summary>The world position; on an overlay canvas that is the screen position.</summary>
    public Vector3 Position
    {
        get => new(Matrix.Translation, Depth);
        set
        {
            if (Matrix3x2.Invert(parent!.Matrix, out var inverse))
                LocalPosition =
                    new(Vector2.TransformNormal(value.XY() - parent.Matrix.Translation, inverse), value.Z - parent.Depth);
        }
    }

    /// <summary>The world turn about z.</summary>
    public float Angle
    {
        get => parent is null ? 0 : parent.Angle + parent.Handedness * LocalAngle;
        set => LocalAngle = (value - parent!.Angle) * parent.Handedness;
    }

    /// <summary>Euler angles with the world turn about z.</summary>
    public Vector3 Rotation
    {
        get => LocalRotation with { Z = Angle };
        set => (LocalRotation, Angle) = (value, value.Z);
    }

    /// <summary>The product of the scales from here to the top.</summary>
    public Vector2 Scale
    {
        get => parent is null ? Vector2.One : parent.Scale * LocalScale.XY();
        private set
        {
            if (parent!.Scale is { X: not 0, Y: not 0 } outer)
                LocalScale = new(value / outer, LocalScale.Z);
        }
    }

    /// <summary>From local to world coordinates.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (isStale)
            {
                matrix = parent is null ? Matrix3x2.Identity : LocalMatrix() * parent.Matrix;
                isStale = false;
                MatrixVersion++;
            }
            return matrix;
        }
    }

    /// <summary>Goes up whenever <see cref="Matrix"/> is worked out anew.</summary>
    internal int MatrixVersion { get; private set; }

    float Depth => parent is null ? 0 : parent.Depth + LocalPosition.Z;

    float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>From this node's world coordinates to logical pixels.</summary>
    public Matrix3x2 View => GetInParents<Canvas>()?.Mode == CanvasMode.Overlay ? Matrix3x2.Identity : Camera.Main.View;

    /// <summary>Where the node is on screen, in logical pixels.</summary>
    public Vector2 ScreenPosition => Vector2.Transform(Matrix.Translation, View);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>A world point in this node's coordinates; infinitely far away while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(Matrix, out var inverse)
        ? Vector2.TransformNormal(world - Matrix.Translation, inverse)
        : new Vector2(float.PositiveInfinity);

    /// <summary>A screen point in this node's world coordinates, whichever kind of canvas it is on.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) =>
        Matrix3x2.Invert(View, out var inverse) ? Vector2.Transform(screen, inverse) : screen;

    /// <summary>Points the node's depth axis at a world point: a pitch about x and a yaw about y.</summary>
    public void LookAt(Vector3 point)
    {
        var way = point - Position;
        if (way != Vector3.Zero)
            Rotation = new(Maths.AngleOf(new(new Vector2(way.X, way.Z).Length(), -way.Y)), Maths.AngleOf(new(way.Z, way.X)), 0);
    }

    Matrix3x2 LocalMatrix()
    {
        var turn = LocalRotation * Maths.ToRadians;
        var local = Matrix3x2.CreateScale(LocalScale.XY() * Squash);
        if (turn.Z != 0)
            local *= Matrix3x2.CreateRotation(turn.Z);
        if (turn.X != 0 || turn.Y != 0)
            local *= new Matrix3x2(MathF.Cos(turn.Y), 0, MathF.Sin(turn.X) * MathF.Sin(turn.Y), MathF.Cos(turn.X), 0, 0);
        local.Translation = LocalPosition.XY();
        return local;
    }

    void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
