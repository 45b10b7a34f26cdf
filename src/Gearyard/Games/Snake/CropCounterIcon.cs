using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// The picture beside the crop counter: the crop the level grows most of when it starts, then the
/// crop the tractor ate last, so that a child counting pumpkins sees a pumpkin.
/// </summary>
public sealed class CropCounterIcon : Behaviour
{
    /// <summary>The twelve pictures in kind order; one is shown at a time.</summary>
    /// <remarks>Each is faded in or out through its group rather than switched on and off, so a bite changes the picture without allocating.</remarks>
    public CanvasGroup?[] Icons = new CanvasGroup?[CropKinds.Count];

    /// <summary>The level whose crops are counted.</summary>
    public LevelControllerGame_7? Controller;

    /// <summary>The tractor whose bites change the picture.</summary>
    public SnakeControl? Tractor;

    /// <summary>The crop kind shown, or −1 before the level has been looked at.</summary>
    public int Shown { get; private set; } = -1;

    protected override void Start()
    {
        Tractor?.OnFood.Add(Bitten);
        Show(Controller?.MostGrown() ?? 0);
    }

    /// <summary>Shows the picture of crop kind <paramref name="kind"/> alone.</summary>
    public void Show(int kind)
    {
        if (kind < 0 || kind >= Icons.Length || kind == Shown)
            return;
        Shown = kind;
        for (var i = 0; i < Icons.Length; i++)
        {
            if (Icons[i] is { } icon)
                icon.Alpha = i == kind ? 1f : 0f;
        }
    }

    private void Bitten()
    {
        if (Tractor is not null)
            Show(Tractor.LastEaten);
    }
}
