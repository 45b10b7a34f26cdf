namespace Gearyard.Games.Bridge;

public abstract partial class LiftSection
{
    // When the running turn-around wait and the running hold end, in scaled game time. They are
    // kept as times rather than routines, so that turning round allocates nothing.
    private const double Slack = 1e-5;
    private double turnAt, holdUntil;
    private bool holding;

    /// <summary>Starts the turn-around wait of <paramref name="time"/> seconds; after reaching the top a random hold may follow.</summary>
    public void WaitToChange(float time)
    {
        isWaiting = true;
        turnAt = Time.Now + time;
    }

    /// <summary>Starts a hold at the top of <paramref name="time"/> seconds; with chance one half another follows.</summary>
    public void Retry(float time)
    {
        canChange = false;
        holding = true;
        holdUntil = Time.Now + time;
    }

    private void Turn()
    {
        isWaiting = false;
        var wasRising = isDown;
        isDown = !isDown;
        if (wasRising && isRandom && Random.Range(0, 2) == 1)
            Retry(FirstHold);
    }

    private void EndHold()
    {
        if (Random.Range(0, 2) == 1)
        {
            holdUntil = Time.Now + FurtherHold;
            return;
        }
        holding = false;
        canChange = true;
    }
}
