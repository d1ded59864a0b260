namespace Orvane.Game.Monetization;

/// <summary>An overlay for the wait before the launch ad. A press after its first second cancels that ad.</summary>
public sealed class AppOpenStandby : Behaviour
{
    float timer;

    /// <summary>True until the overlay has been pressed away, which is for the whole launch.</summary>
    public static bool flag
    {
        get => Engine.State<Statics>().flag;
        private set => Engine.State<Statics>().flag = value;
    }

    protected override void OnStart() => Node.Active = flag;

    protected override void OnUpdate()
    {
        timer += Time.RealDelta;
        if (!flag || !Controls.PressBegan || timer <= 1)
            return;
        flag = false;
        Node.Hide();
        AdsManager.Instance?.SetAppOpenAutoShow(false);
    }

    sealed class Statics
    {
        public bool flag = true;
    }
}
