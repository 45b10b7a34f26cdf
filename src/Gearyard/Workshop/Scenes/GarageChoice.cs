using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The machine chosen in the garage: its card shines gold, the paint pots paint it (kept as its last
/// paint), and the big green button, or a second tap on it, opens it built and ready to drive.
/// </summary>
public sealed class GarageChoice : Behaviour
{
    /// <summary>The card behind a built machine.</summary>
    public static readonly Color CardColor = Palette.Panel;

    /// <summary>The card behind the chosen machine.</summary>
    public static readonly Color ChosenColor = Palette.Gold;

    /// <summary>The card behind the machine to build next.</summary>
    public static readonly Color WaitingColor = new(0.78f, 0.84f, 0.9f);

    private static readonly Vector3 Hop = new(0.25f);

    // The machine last chosen in this run, chosen again when the child comes back from driving it.
    private static readonly ProcessValue<int> lastChosen = new(-1);
    private readonly List<(int Index, MachinePlan Plan, MachineBuild Model, MeshRenderer Card)> machines = new();
    private int chosen = -1;

    /// <summary>The paint pots, which bounce when they paint.</summary>
    public List<Transform> Pots { get; } = new();

    /// <summary>The marks on the paint pots, one per pot: the chosen machine's paint shows its mark.</summary>
    public List<SceneObject> Marks { get; } = new();

    /// <summary>The paint the chosen machine wears (its index), or -1 for its own paint.</summary>
    public int ChosenPaint { get; private set; } = -1;

    /// <summary>The machine index of the chosen machine, or -1 when none is built.</summary>
    public int Chosen => chosen < 0 ? -1 : machines[chosen].Index;

    public void Add(int index, MachinePlan plan, MachineBuild model, MeshRenderer card) => machines.Add((index, plan, model, card));

    protected override void Start()
    {
        if (machines.Count == 0)
            return;
        var again = 0;
        for (var i = 0; i < machines.Count; i++)
        {
            if (machines[i].Index == lastChosen.Value)
                again = i;
        }
        Choose(again);
    }

    /// <summary>A tap on machine <paramref name="index"/>'s tile: choose it, or drive it when it is the chosen one.</summary>
    public void Tap(int index)
    {
        for (var i = 0; i < machines.Count; i++)
        {
            if (machines[i].Index != index)
                continue;
            if (i == chosen)
            {
                Drive();
                return;
            }
            AudioManager.Play("clik");
            Choose(i);
            return;
        }
    }

    /// <summary>Paints the chosen machine with paint <paramref name="paint"/> and keeps it as the machine's last paint.</summary>
    public void Paint(int paint)
    {
        AudioManager.Play("clik");
        if (paint >= 0 && paint < Pots.Count)
            Pots[paint].PunchScale(Hop, 0.4f);
        if (chosen < 0)
            return;
        var m = machines[chosen];
        GarageTile.Paint(m.Model, paint);
        Prefs.SetInt(GarageTile.PaintKey(m.Plan), paint + 1);
        MarkPaint();
    }

    // The mark sits on the pot of the paint the chosen machine wears, and on no other.
    private void MarkPaint()
    {
        ChosenPaint = chosen < 0 ? -1 : Prefs.GetInt(GarageTile.PaintKey(machines[chosen].Plan)) - 1;
        for (var k = 0; k < Marks.Count; k++)
            Marks[k].SetActive(k == ChosenPaint);
    }

    /// <summary>Opens the chosen machine built, ready to drive.</summary>
    public void Drive()
    {
        if (chosen >= 0)
            GarageTile.Open(Process, machines[chosen].Plan);
    }

    private void Choose(int i)
    {
        chosen = i;
        lastChosen.Value = machines[i].Index;
        for (var k = 0; k < machines.Count; k++)
            machines[k].Card.SharedMaterial.Color = k == i ? ChosenColor : CardColor;
        MarkPaint();
    }
}
