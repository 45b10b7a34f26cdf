namespace Gearyard.Desktop.Tests;

/// <summary>Quick presses on a slow computer: every press reaches the game, once, in the order made.</summary>
public sealed class KeyPressesTests
{
    /// <summary>A keyboard played frame by frame: "AB/A" is a frame in which A then B were pressed and A is still held at its end.</summary>
    private sealed class ScriptedKeys : IKeySource
    {
        private readonly Queue<int> pressed = new();
        private readonly HashSet<int> held = [];

        public void Frame(string frame)
        {
            var parts = frame.Split('/');
            foreach (var c in parts[0])
                pressed.Enqueue(c);
            held.Clear();
            foreach (var c in parts[1])
                held.Add(c);
        }

        public int NextPressed() => pressed.TryDequeue(out var k) ? k : 0;

        public bool IsDown(int key) => held.Contains(key);
    }

    /// <summary>Per frame what the game sees: a capital for a press that comes out then, a small letter for a key still down from before, "-" for none.</summary>
    private static string Play(params string[] frames)
    {
        var keys = new ScriptedKeys();
        var presses = new KeyPresses(keys);
        var seen = new List<string>();
        foreach (var frame in frames)
        {
            keys.Frame(frame);
            presses.Update();
            var shown = "";
            for (var c = 'A'; c <= 'Z'; c++)
            {
                if (presses.Pressed(c))
                    shown += c;
                else if (presses.Down(c))
                    shown += char.ToLowerInvariant(c);
            }
            seen.Add(shown.Length == 0 ? "-" : shown);
        }
        return string.Join(' ', seen);
    }

    [Theory]
    // A held key is one press however long it is held; a tap let go within its frame still shows for it.
    [InlineData("A a a", "A/A", "/A", "/A")]
    [InlineData("A -", "A/", "/")]
    // The same key tapped twice in one slow frame: it shows up between, so the game sees two presses.
    [InlineData("A - A -", "AA/", "/", "/", "/")]
    [InlineData("A - A a", "AA/A", "/A", "/A", "/A")]
    // Two keys in one frame come out one a frame, in the order pressed, whatever their codes.
    [InlineData("Z A -", "ZA/", "/", "/")]
    [InlineData("T Et -", "TE/T", "/TE", "/")]
    // A held key is not dropped while a quick one waits its turn; a waiting key shows only when its press comes out.
    [InlineData("A aB a", "AB/AB", "/AB", "/A")]
    [InlineData("A - A B -", "AAB/", "/", "/", "/", "/")]
    // Presses made over several slow frames keep their order.
    [InlineData("A B - B C", "AB/", "B/", "C/", "/", "/")]
    public void Every_press_reaches_the_game_in_order(string expected, params string[] frames) =>
        Assert.Equal(expected, Play(frames));

    [Fact]
    public void A_key_held_down_by_the_repeat_of_the_keyboard_stays_one_press()
    {
        // The window library queues only real presses; a held key's repeats show as a hold.
        var frames = new string[30];
        frames[0] = "A/A";
        for (var i = 1; i < frames.Length; i++)
            frames[i] = "/A";
        Assert.Equal("A" + string.Concat(Enumerable.Repeat(" a", 29)), Play(frames));
    }
}
