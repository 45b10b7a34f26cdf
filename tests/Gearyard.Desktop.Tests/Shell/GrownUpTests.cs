/*
 * Drives a GrownUpPanel without a window by handing Update made-up pointer states, digit keys and
 * Esc. The constructor opens the panel with a callback that counts in passed, so most tests judge
 * the outcome by that count together with IsOpen. Asked reads the wanted numbers from the
 * question's words and TapDigit turns a number into a tap at its place on the card. A wrong answer
 * replaces the question, so Asked must be called again after each slip.
 */
using System.Numerics;

namespace Gearyard.Desktop.Tests;

/// <summary>The grown-up check: two numbers asked in words, tapped in order among six digits; one slip asks anew, a second turns back.</summary>
public sealed class GrownUpTests
{
    /// <summary>
    /// The fixed seed gives the same questions on every run, so a failure can be repeated.
    /// </summary>
    private readonly GrownUpPanel panel = new(new Random(5));
    private int passed;

    /// <summary>
    /// xUnit builds a new instance for every test case, so each one starts with an open panel and a
    /// count of 0.
    /// </summary>
    public GrownUpTests() => panel.Open(() => passed++);

    /// <summary>
    /// Must be the same size that the Update calls pass, or the taps would miss the digits.
    /// </summary>
    private static GrownUpPanel.GrownUpLayout Layout => GrownUpPanel.GrownUpLayout.For(1280, 720);

    /// <summary>The two digits the question asks for, read from its words as a grown-up would.</summary>
    private (int First, int Second) Asked() => GrownUpQuestion.Read(panel.Check.Question);

    private void TapDigit(int digit)
    {
        // The digit's position in the offered row is also its index in the layout; -1 means it is
        // not offered.
        var i = panel.Check.Digits.IndexOf(digit);
        Assert.True(i >= 0, $"{digit} is not offered");
        var at = Layout.Digit(i);
        // A tap is two updates at one point, the press and then the release.
        panel.Update(new PanelPointer(at, true, true, false), false, 0, 1280, 720);
        panel.Update(new PanelPointer(at, false, false, true), false, 0, 1280, 720);
    }

    [Fact]
    public void The_two_numbers_in_order_go_on_once()
    {
        var (first, second) = Asked();
        Assert.NotEqual(first, second);
        // No digit is offered twice, so looking one up by value in TapDigit finds its only place.
        Assert.Equal(GrownUpCheck.Choices, panel.Check.Digits.ToArray().Distinct().Count());
        TapDigit(first);
        Assert.True(panel.IsOpen);
        TapDigit(second);
        Assert.Equal((1, false), (passed, panel.IsOpen));
    }

    // A grown-up's slip must not throw them out: the first wrong answer keeps the check up with a
    // new question (and a kind word), which answered right goes on; a second wrong answer turns back.
    [Theory]
    [InlineData("second first", true)]
    [InlineData("another", true)]
    [InlineData("first then another", true)]
    [InlineData("another", false)]
    public void A_wrong_answer_asks_a_new_question_and_a_second_turns_back(string how, bool rightAfter)
    {
        // Words and digits are joined, so a change in either one counts as a new question.
        var before = panel.Check.Question + string.Join(",", panel.Check.Digits.ToArray());
        Wrong(how);
        Assert.Equal((0, true, 1), (passed, panel.IsOpen, panel.Wrong));
        Assert.NotEqual(before, panel.Check.Question + string.Join(",", panel.Check.Digits.ToArray()));
        // Progress starts over too: in "first then another" the right first digit must not count
        // towards the new question.
        Assert.Equal(0, panel.Check.Done);
        if (rightAfter)
        {
            var (first, second) = Asked();
            TapDigit(first);
            TapDigit(second);
            Assert.Equal((1, false), (passed, panel.IsOpen));
            return;
        }
        // Wrong reads the question afresh, so this slip is made against the second question.
        Wrong(how);
        Assert.Equal((0, false), (passed, panel.IsOpen));
        panel.Open(() => passed++);
        // Opening again forgets earlier slips, so the next visitor gets both tries.
        Assert.Equal(0, panel.Wrong);
    }

    private void Wrong(string how)
    {
        var (first, second) = Asked();
        // Any offered digit that is neither of the two asked for; First would throw if there were
        // none.
        var other = panel.Check.Digits.ToArray().First(d => d != first && d != second);
        switch (how)
        {
            // One tap is enough: the second number tapped first is already a slip, and another tap
            // would answer the new question.
            case "second first":
                TapDigit(second);
                break;
            case "another":
                TapDigit(other);
                break;
            default:
                TapDigit(first);
                TapDigit(other);
                break;
        }
    }

    [Fact]
    public void The_digit_keys_answer_too()
    {
        var (first, second) = Asked();
        // The pointer is idle here, so only the digit argument can answer; the tapping tests pass
        // 0 there.
        panel.Update(new PanelPointer(Vector2.Zero, false, false, false), false, first, 1280, 720);
        panel.Update(new PanelPointer(Vector2.Zero, false, false, false), false, second, 1280, 720);
        Assert.Equal(1, passed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Esc_or_the_close_button_turns_back(bool byEsc)
    {
        // One right digit goes in first, so leaving halfway through is shown not to pass.
        var (first, _) = Asked();
        TapDigit(first);
        if (byEsc)
            panel.Update(new PanelPointer(Vector2.Zero, false, false, false), true, 0, 1280, 720);
        else
            panel.Update(new PanelPointer(SettingsLayout.Centre(Layout.Close), false, false, true), false, 0, 1280, 720);
        Assert.Equal((0, false), (passed, panel.IsOpen));
    }

    [Fact]
    public void Each_opening_asks_a_new_question()
    {
        var questions = new HashSet<string>();
        for (var i = 0; i < 10; i++)
        {
            panel.Open(() => { });
            questions.Add(panel.Check.Question + string.Join(",", panel.Check.Digits.ToArray()));
        }
        // One chance repeat among the ten is allowed.
        Assert.True(questions.Count >= 9, $"{questions.Count} different questions in 10 openings");
    }

    [Fact]
    public void A_child_tapping_at_random_almost_never_passes()
    {
        // Taps anywhere on the card, as a child who cannot read yet would, until the check closes.
        var random = new Random(11);
        var passes = 0;
        const int children = 3000;
        for (var c = 0; c < children; c++)
        {
            panel.Open(() => passes++);
            // Stops at a pass or at the second slip; 20 taps bound the loop should the check stay
            // open.
            for (var t = 0; t < 20 && panel.IsOpen; t++)
            {
                var i = random.Next(GrownUpCheck.Choices);
                panel.Update(new PanelPointer(Layout.Digit(i), false, false, true), false, 0, 1280, 720);
            }
        }
        // With six digits a random pair is right 1 time in 36. Two questions give 1 - (35/36)²,
        // about 0.055 or some 164 of 3000 children, just under the limit.
        Assert.InRange(passes / (double)children, 0.0, 0.06);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_digit_is_a_fingertip_wide_inside_the_card_at_every_size(int width, int height)
    {
        var l = GrownUpPanel.GrownUpLayout.For(width, height);
        Assert.True(l.Card.X >= 0 && l.Card.X + l.Card.Width <= width && l.Card.Y >= 0 && l.Card.Y + l.Card.Height <= height);
        for (var i = 0; i < GrownUpCheck.Choices; i++)
        {
            var d = l.Digit(i);
            // The limit is in pixels and does not scale, so the smallest window is the hardest
            // case.
            Assert.True(l.DigitRadius * 2f >= 64f, $"a digit {l.DigitRadius * 2f:0} px across at {width}x{height}");
            Assert.InRange(d.X - l.DigitRadius, l.Card.X, l.Card.X + l.Card.Width);
            Assert.InRange(d.X + l.DigitRadius, l.Card.X, l.Card.X + l.Card.Width);
            Assert.InRange(d.Y + l.DigitRadius, l.Card.Y, l.Card.Y + l.Card.Height);
            // Circles of equal radius are apart when their centres are more than two radii apart;
            // k < i takes each pair once.
            for (var k = 0; k < i; k++)
                Assert.True(Vector2.Distance(d, l.Digit(k)) > 2f * l.DigitRadius, "two digits overlap");
        }
    }
}
