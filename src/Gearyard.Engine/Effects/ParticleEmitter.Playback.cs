namespace Gearyard.Engine;

public sealed partial class ParticleEmitter
{
    [KeptWhenRecycled]
    private Particle[] particles = [];
    private int count;
    private double cycleTime;
    private double delayLeft;
    private double rateCarry;
    private bool emitting;
    private bool everAlive;

    /// <summary>The live particles, for the renderer; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>How many particles are alive now.</summary>
    public int ParticleCount => count;

    /// <summary>Whether the emitter is playing its cycle (including its start delay).</summary>
    public bool IsEmitting => emitting;

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsAlive => emitting || count > 0;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => (float)cycleTime;

    /// <summary>Starts the cycle from its beginning (after <see cref="StartDelay"/>); live particles carry on.</summary>
    public void Play()
    {
        EnsureCapacity();
        emitting = true;
        everAlive = true;
        cycleTime = 0;
        rateCarry = 0;
        delayLeft = StartDelay;
        nextBurst = 0;
        Bursts.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear)
            count = 0;
    }

    /// <summary>Emits <paramref name="n"/> particles at once, playing or not.</summary>
    public void Emit(int n)
    {
        EnsureCapacity();
        everAlive = true;
        for (var i = 0; i < n; i++)
            Spawn(System.Numerics.Vector3.Zero);
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => count = 0;

    private void EnsureCapacity()
    {
        var size = Math.Max(0, MaxParticles);
        if (particles.Length == size)
            return;
        var next = new Particle[size];
        count = Math.Min(count, size);
        Array.Copy(particles, next, count);
        particles = next;
    }

    /// <summary>One frame: age and move the live particles, emit the new ones, and let the object go when all is over.</summary>
    internal void Step(float dt)
    {
        if (dt <= 0f)
            return;
        Simulate(dt);
        if (emitting)
            RunCycle(dt);
        if (AutoDestroy && everAlive && !IsAlive)
        {
            everAlive = false;
            Process.Objects.Destroy(Owner);
        }
    }

    private int nextBurst;

    private void RunCycle(double dt)
    {
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0)
                return;
            dt = -delayLeft;
            delayLeft = 0;
        }
        var length = Math.Max(1e-3, Duration);
        while (emitting)
        {
            var end = Math.Min(cycleTime + dt, length);
            FireBursts(end, end >= length);
            rateCarry += RatePerSecond * (end - cycleTime);
            while (rateCarry >= 1)
            {
                rateCarry -= 1;
                Spawn(System.Numerics.Vector3.Zero);
            }
            dt -= end - cycleTime;
            cycleTime = end;
            if (cycleTime < length)
                return;
            if (!Looping)
            {
                emitting = false;
                return;
            }
            cycleTime = 0;
            nextBurst = 0;
            if (dt <= 0)
                return;
        }
    }

    // Bursts fire when the cycle reaches their time; those at the very end fire before the cycle closes.
    private void FireBursts(double until, bool cycleEnds)
    {
        while (nextBurst < Bursts.Count)
        {
            var b = Bursts[nextBurst];
            if (b.Time > until || (b.Time == until && !cycleEnds))
                return;
            nextBurst++;
            var centre = BurstSpread > 0f ? Process.Rng.InsideUnitSphere() * BurstSpread : System.Numerics.Vector3.Zero;
            for (var i = 0; i < b.Count; i++)
                Spawn(centre);
        }
    }
}
