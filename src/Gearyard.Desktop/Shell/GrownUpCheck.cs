namespace Gearyard.Desktop;

/// <summary>
/// The grown-up check's question: two numbers written in words ("Tap seven, then two"), to be tapped
/// in that order among six digits. A grown-up passes it in a few seconds; a child who cannot read
/// yet, tapping at random, passes one time in thirty, and any wrong tap ends the check. Each opening
/// asks a new question.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Security", "CA5394:Do not use insecure randomness", Justification = "The question only has to differ from one opening to the next; it guards nothing secret.")]
internal sealed class GrownUpCheck
{
    /// <summary>How many digits are offered.</summary>
    public const int Choices = 6;

    private static readonly string[] words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    private readonly Random random;
    private readonly int[] digits = new int[Choices];
    private int first;
    private int second;

    public GrownUpCheck(Random random)
    {
        this.random = random;
        Ask();
    }

    /// <summary>The digits offered, in the order they are shown.</summary>
    public ReadOnlySpan<int> Digits => digits;

    /// <summary>What the grown-up is asked, in words.</summary>
    public string Question { get; private set; } = "";

    /// <summary>How many of the two numbers have been tapped right so far.</summary>
    public int Done { get; private set; }

    /// <summary>The digit tapped right first, once it has been (0 before).</summary>
    public int FirstTapped => Done > 0 ? first : 0;

    /// <summary>A new question: six different digits from 1 to 9, two of them asked for in words.</summary>
    public void Ask()
    {
        Span<int> pool = [1, 2, 3, 4, 5, 6, 7, 8, 9];
        for (var i = pool.Length - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (pool[i], pool[j]) = (pool[j], pool[i]);
        }
        pool[..Choices].CopyTo(digits);
        first = digits[random.Next(Choices)];
        do
            second = digits[random.Next(Choices)];
        while (second == first);
        Question = $"Tap {words[first]}, then {words[second]}";
        Done = 0;
    }

    /// <summary>Takes a tap on <paramref name="digit"/>: whether it was right, and whether the check is now passed.</summary>
    public (bool Right, bool Passed) Tap(int digit)
    {
        var wanted = Done == 0 ? first : second;
        if (digit != wanted)
            return (false, false);
        Done++;
        return (true, Done == 2);
    }
}
