using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// A short effect played again and again in play (a crate's splinters): a few copies are made with
/// the level and sleep until wanted; <see cref="Play"/> wakes a free one where it is wanted, starts its
/// emitters afresh and puts it to sleep again after <see cref="Seconds"/>, so a tap makes no objects.
/// When every copy is busy it makes one more, which then stays in the set.
/// </summary>
public sealed class EffectShots : Behaviour
{
    private static readonly ProcessValue<List<EffectShots>> live = new(() => new List<EffectShots>());

    private readonly List<Shot> shots = new();

    /// <summary>The effect played.</summary>
    public Template? Effect { get; set; }

    /// <summary>How long one play shows before its copy sleeps again.</summary>
    public float Seconds { get; set; } = 1f;

    /// <summary>Copies made at once, enough for the plays that overlap in ordinary play.</summary>
    public int Copies { get; set; } = 4;

    /// <summary>The set in the scene that plays <paramref name="effect"/>, or null.</summary>
    public static EffectShots? Of(Template? effect)
    {
        foreach (var s in live.Value)
        {
            if (s.Effect == effect && effect is not null)
                return s;
        }
        return null;
    }

    /// <summary>Plays the effect at a pose and returns the copy that shows it.</summary>
    public SceneObject Play(Vector3 position, Quaternion rotation)
    {
        var shot = Free() ?? Make();
        shot.Until = Time.Now + Seconds;
        shot.Busy = true;
        shot.Owner.Transform.SetPositionAndRotation(position, rotation);
        shot.Owner.SetActive(true);
        foreach (var e in shot.Emitters)
        {
            e.Clear();
            e.Play();
        }
        return shot.Owner;
    }

    protected override void Awake()
    {
        live.Value.Add(this);
        for (var i = 0; i < Copies; i++)
            Make();
    }

    protected override void OnDestroy() => live.Value.Remove(this);

    protected override void Update()
    {
        foreach (var s in shots)
        {
            if (s.Busy && Time.Now >= s.Until - 1e-5)
            {
                s.Busy = false;
                if (SceneObject.Exists(s.Owner))
                    s.Owner.SetActive(false);
            }
        }
    }

    private Shot? Free()
    {
        foreach (var s in shots)
        {
            if (!s.Busy && SceneObject.Exists(s.Owner))
                return s;
        }
        return null;
    }

    private Shot Make()
    {
        // Under this object, so the copies go with the level that made them.
        var o = Instantiate(Effect!, Transform.Position, Quaternion.Identity, Transform);
        var shot = new Shot(o, o.GetComponentsInChildren<ParticleEmitter>().ToArray());
        o.SetActive(false);
        shots.Add(shot);
        return shot;
    }

    private sealed class Shot(SceneObject owner, ParticleEmitter[] emitters)
    {
        public SceneObject Owner { get; } = owner;

        public ParticleEmitter[] Emitters { get; } = emitters;

        public double Until { get; set; }

        public bool Busy { get; set; }
    }
}
