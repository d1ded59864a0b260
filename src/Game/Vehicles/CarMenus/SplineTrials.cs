namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>Cuts a spline's first span in two: one half stays, the other goes to a copy.</summary>
public sealed class Test : Behaviour
{
    public Spline Spline = null!;

    public Spline? Copy { get; private set; }

    protected override void OnStart()
    {
        Copy = Spline.Copy();
        var points = Spline.Slice(0, 0.5f);
        int middle = points.Length / 2;
        for (int i = 0; i <= middle; i++)
            Spline.ControlPoints[i] = points[i];
        for (int i = middle; i < points.Length; i++)
            Copy.ControlPoints[i - middle] = points[i];
    }
}

/// <summary>Starts a follower where it would be after 3.4 seconds.</summary>
public sealed class Test2(ArcLength m_reparam, SplineFollower m_splineFollow) : Behaviour
{
    protected override void OnStart()
    {
        m_reparam.Init();
        m_splineFollow.Offset = m_reparam.ParameterAt(m_splineFollow.Speed * 3.4f);
        m_splineFollow.Node.At(m_reparam.Spline.PointAt(m_splineFollow.Offset));
    }
}
