namespace Gearyard.Desktop.Tests;

/// <summary>What was held while a panel covered the game stays away from the game until it is let go.</summary>
public sealed class CoverGateTests
{
    private const int Esc = 3;
    private const int Space = 5;

    private readonly CoverGate gate = new(8);

    private bool[] Uncovered(params int[] down)
    {
        var keys = new bool[8];
        foreach (var k in down)
            keys[k] = true;
        gate.Filter(keys);
        return keys;
    }

    private void Covered(params int[] down)
    {
        var keys = new bool[8];
        foreach (var k in down)
            keys[k] = true;
        gate.Covered(keys, false);
    }

    [Fact]
    public void A_key_held_through_the_cover_is_hidden_until_released_then_seen_again()
    {
        Covered(Esc);
        Assert.False(Uncovered(Esc)[Esc]);
        Assert.False(Uncovered(Esc)[Esc]);
        Assert.False(Uncovered()[Esc]);
        Assert.True(Uncovered(Esc)[Esc]);
    }

    [Fact]
    public void Keys_that_went_down_after_the_cover_are_seen_at_once()
    {
        Covered(Esc);
        var keys = Uncovered(Esc, Space);
        Assert.Equal((false, true), (keys[Esc], keys[Space]));
    }

    [Fact]
    public void A_button_held_through_the_cover_is_hidden_until_released()
    {
        gate.Covered(new bool[8], true);
        Assert.False(gate.FilterPointer(true));
        Assert.False(gate.FilterPointer(false));
        Assert.True(gate.FilterPointer(true));
        Assert.True(gate.FilterPointer(true));
    }

    [Fact]
    public void What_was_let_go_before_the_cover_went_away_does_not_swallow_the_next_press()
    {
        // The close button's press and release both fall in covered frames; the next click lands at once.
        gate.Covered(new bool[8], true);
        Covered(Esc);
        gate.Covered(new bool[8], false);
        Covered();
        Assert.True(gate.FilterPointer(true));
        Assert.True(Uncovered(Esc)[Esc]);
    }
}
