namespace Gearyard.Desktop.Tests;

/// <summary>The grown-up check's question read as a grown-up reads it: "Tap seven, then two" is 7, then 2.</summary>
internal static class GrownUpQuestion
{
    /// <summary>How the game's log begins the line that says the question.</summary>
    public const string Logged = "info: grown-up check opened: ";

    private static readonly string[] Words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>The two digits a question asks for, in order.</summary>
    public static (int First, int Second) Read(string question)
    {
        Assert.StartsWith("Tap ", question, StringComparison.Ordinal);
        var parts = question["Tap ".Length..].Split(", then ");
        Assert.Equal(2, parts.Length);
        return (Array.IndexOf(Words, parts[0]), Array.IndexOf(Words, parts[1]));
    }

    /// <summary>How the game's log begins the line that says the new question after a wrong answer.</summary>
    public const string Again = "info: grown-up check asks again: ";

    /// <summary>The two digits the last question in the game's log (begun with <paramref name="logged"/>) asks for.</summary>
    public static (int First, int Second) LastIn(GameRun run, string logged = Logged) =>
        Read(run.Lines.Last(l => l.StartsWith(logged, StringComparison.Ordinal))[logged.Length..]);
}
