using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// Stands before anything that would leave the game (a web page, a store page): "Ask a grown-up",
/// a question in words and six big digits (see <see cref="GrownUpCheck"/>). The two right taps in
/// order go on. A first wrong tap says so kindly and asks a new question, staying open; a second
/// wrong answer, the close button or Esc turns back without going anywhere. The digit keys answer too.
/// </summary>
internal sealed partial class GrownUpPanel(Random random)
{
    private readonly GrownUpCheck check = new(random);
    private Action? then;
    private FixedText question = new("");

    /// <summary>Questions a grown-up may answer in one opening: one slip is forgiven, a child's random taps mostly are not.</summary>
    public const int Answers = 2;

    /// <summary>What a wrong answer is told.</summary>
    public const string Retry = "Not quite. Here is a new one:";

    /// <summary>Wrong answers in this opening.</summary>
    public int Wrong { get; private set; }

    /// <summary>Whether the check is on screen.</summary>
    public bool IsOpen => then is not null;

    /// <summary>The question on screen.</summary>
    internal GrownUpCheck Check => check;

    /// <summary>Puts the check up with a new question; <paramref name="onPassed"/> runs once if a grown-up answers it.</summary>
    public void Open(Action onPassed)
    {
        ArgumentNullException.ThrowIfNull(onPassed);
        then = onPassed;
        Wrong = 0;
        AskNew();
    }

    private void AskNew()
    {
        check.Ask();
        question = new FixedText(check.Question);
    }

    public void Close() => then = null;

    /// <summary>One frame while the check is up: a tap (or a digit key, <paramref name="digitKey"/>) answers it.</summary>
    public void Update(PanelPointer pointer, bool escape, int digitKey, int width, int height)
    {
        if (then is not { } next)
            return;
        var l = GrownUpLayout.For(width, height);
        if (escape || (pointer.Released && SettingsLayout.Contains(l.Close, pointer.Position)))
        {
            Close();
            return;
        }
        var tapped = digitKey;
        if (tapped == 0 && pointer.Released)
        {
            for (var i = 0; i < GrownUpCheck.Choices; i++)
            {
                if (Vector2.Distance(pointer.Position, l.Digit(i)) <= l.DigitRadius)
                    tapped = check.Digits[i];
            }
        }
        if (tapped == 0)
            return;
        var (right, passed) = check.Tap(tapped);
        if (!right && ++Wrong < Answers)
        {
            AskNew();
            return;
        }
        if (!right || passed)
            Close();
        if (passed)
            next();
    }

    /// <summary>Where the parts sit, in top-left pixels.</summary>
    internal readonly record struct GrownUpLayout(float Scale, Rectangle Card, Rectangle Close, Vector2 FirstDigit, float Step, float DigitRadius)
    {
        public static GrownUpLayout For(int width, int height)
        {
            var s = MathF.Min(height / 720f, width / 800f);
            var card = new Rectangle(width * 0.5f - 360f * s, height * 0.5f - 250f * s, 720f * s, 500f * s);
            var close = new Rectangle(card.X + card.Width - 108f * s, card.Y + 24f * s, 84f * s, 84f * s);
            return new GrownUpLayout(s, card, close, new Vector2(card.X + card.Width * 0.5f - 160f * s, card.Y + 255f * s), 160f * s, 62f * s);
        }

        /// <summary>The centre of digit button <paramref name="i"/>: two rows of three.</summary>
        public Vector2 Digit(int i) => FirstDigit + new Vector2(i % 3 * Step, i / 3 * 150f * Scale);
    }
}
