using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

public sealed partial class LevelController
{
    /// <summary>
    /// Arrows at the later crates of the first level's winning taps, in their order. Once the first
    /// crate is gone and the loader waits, leaning on the next, its arrow and the tap words come back,
    /// so that the pause after the first tap says what to do next.
    /// </summary>
    public SceneObject[] NextArrows = [];

    // How long the loader rests on the pile, undecided, before the next arrow comes: a crate taken
    // from under it leaves it still for a step or two before it falls.
    private const float WaitBeforeHint = 0.3f;

    private bool pointing;
    private float waited;

    /// <summary>The first level shows its hints, and each arrow goes with the crate it points at.</summary>
    public void StartHints()
    {
        var hints = level == 1;
        _tapText?.SetActive(hints);
        _moveText?.SetActive(hints);
        _tapStrelka?.SetActive(hints);
        _moveStrelka?.SetActive(hints);
        if (!hints)
            return;
        var order = BoxLevels.All[0].Order;
        if (Crate(order[0]) is { } first)
            first.ClearBox += HideTapHint;
        for (var k = 1; k < order.Length && k - 1 < NextArrows.Length; k++)
        {
            var arrow = NextArrows[k - 1];
            if (Crate(order[k]) is { } next)
                next.ClearBox += () => HideNextArrow(arrow);
        }
    }

    /// <summary>The tapped crate is gone: so are the words and the arrow that pointed at it.</summary>
    public void HideTapHint()
    {
        _tapText?.SetActive(false);
        _tapStrelka?.SetActive(false);
        pointing = true;
        waited = 0f;
    }

    /// <summary>The first level's hints go once the level is decided, before a panel comes in.</summary>
    public void HideHints()
    {
        _tapText?.SetActive(false);
        _moveText?.SetActive(false);
        _tapStrelka?.SetActive(false);
        _moveStrelka?.SetActive(false);
        foreach (var arrow in NextArrows)
            arrow.SetActive(false);
        pointing = false;
    }

    // The loader waits on the pile after the first tap: point at the next crate of the winning taps still there.
    private void PointAtNextCrate()
    {
        if (!pointing)
            return;
        var order = BoxLevels.All[0].Order;
        for (var k = 1; k < order.Length && k - 1 < NextArrows.Length; k++)
        {
            if (!SceneObject.Exists(_clearBox[order[k]]))
                continue;
            NextArrows[k - 1].SetActive(true);
            _tapText?.SetActive(true);
            pointing = false;
            return;
        }
        // A later crate went first: the first arrow still points at its crate, and the words come back with it.
        if (_tapStrelka is { ActiveSelf: true })
            _tapText?.SetActive(true);
        pointing = false;
    }

    private void HideNextArrow(SceneObject arrow)
    {
        arrow.SetActive(false);
        _tapText?.SetActive(false);
        pointing = true;
        waited = 0f;
    }

    private clearBox? Crate(int index) => index < _clearBox.Length ? _clearBox[index].GetComponent<clearBox>() : null;
}
