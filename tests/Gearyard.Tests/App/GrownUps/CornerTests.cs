/*
 * Works the grown-ups' corner in a headless game through its buttons and keys, then compares the
 * screen with the preference store. Tests open the scene through Open, reach buttons by their path
 * under the canvas, and let a frame pass after a press before looking at the result. The reset
 * tests take a snapshot of the whole saved store before and after, so a key lost, changed or added
 * by mistake shows up. A reset takes two steps: the button on the page opens a card, and the
 * card's own Reset does the removing.
 */
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;

namespace Gearyard.Tests.App.GrownUps;

/// <summary>The grown-ups' corner worked by taps and keys: what it shows, the resets and their second press, the switches.</summary>
public sealed class CornerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder, and Dispose
    /// removes it with the stores inside.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("gearyard-corner-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The store name picks a subfolder, which lets one test open two games whose saved progress
    /// stays apart. The prefs action fills the store for the scene to show.
    /// </summary>
    private HeadlessGame Open(Action<PreferenceStore>? prefs = null, int width = 1280, int height = 720, string store = "prefs")
    {
        var game = GameRun.Open(SceneNames.GrownUps, new HeadlessOptions { DataFolder = Path.Combine(folder, store), ScreenWidth = width, ScreenHeight = height }, prefs);
        game.RunFrames(2);
        return game;
    }

    private static GrownUpsCorner Corner(HeadlessGame game) => game.FindObjectOfType<GrownUpsCorner>()!;

    /// <summary>
    /// The path starts below the canvas and must match the scene's object names exactly; a renamed
    /// object fails here with a null reference rather than at an assertion.
    /// </summary>
    private static Button ButtonAt(HeadlessGame game, string path) => game.Within(() => game.Find("Canvas")!.Transform.Find(path)!.Owner.GetComponent<Button>()!);

    /// <summary>
    /// A negative index means the button that resets everything. Cells are named from 1 while
    /// indexes start at 0, so index 4 gives Page/Game5/Info/Reset.
    /// </summary>
    private static Button Reset(HeadlessGame game, int index) =>
        index < 0 ? ButtonAt(game, "Page/Switches/ResetEverything") : ButtonAt(game, $"Page/Game{index + 1}/Info/Reset");

    /// <summary>
    /// The frame after the press lets the scene act on it before the caller looks.
    /// </summary>
    private static void Press(HeadlessGame game, Button button)
    {
        game.Input.Press(button);
        game.RunFrames(1);
    }

    private static string[] Shown(HeadlessGame game) => game.Within(() => Corner(game).Progress.Select(t => t.Value).ToArray());

    [Fact]
    public void Each_game_shows_what_it_has_reached_and_reading_writes_nothing()
    {
        var fresh = Open();
        Assert.Equal(
            ["0 of 18 built", "Level 1", "Level 1 of 9", "Level 1 of 20", "Level 1 of 18", "Level 1 of 9", "Level 1 of 15", "Level 1 of 16", "Best score 0"],
            Shown(fresh));
        // Showing the progress must not store the defaults it shows: a fresh store still holds no
        // game key afterwards.
        Assert.DoesNotContain(CornerStore.Snapshot(fresh.Prefs).Keys, k => CornerGames.EveryKey.Contains(k));

        var played = Open(store: "played", prefs: p =>
        {
            // Past the last machine, a lane level past its cap, a box level past the last (the game reads it as 1), the rest in range.
            (int, string)[] stored = [(25, "actualLevel"), (1200, "level"), (4, "levelGame3"), (21, "levelGame4"), (18, "levelGame5"), (2, "levelGame6"), (12, "Game7Snake"), (-3, "Game8Petnashki"), (31, "arcadeHighScore")];
            foreach (var (v, k) in stored)
                p.SetInt(k, v);
        });
        Assert.Equal(
            ["18 of 18 built", "Level 999", "Level 4 of 9", "Level 1 of 20", "Level 18 of 18", "Level 2 of 9", "Level 12 of 15", "Level 1 of 16", "Best score 31"],
            Shown(played));
        // The page shows level 1 for both of these out-of-range values, yet they stay in the store
        // as they were; correcting is for display alone.
        Assert.Equal(21, played.Prefs.GetInt("levelGame4"));
        Assert.Equal(-3, played.Prefs.GetInt("Game8Petnashki"));
    }

    public static TheoryData<int> Games()
    {
        // The -1 stands for resetting everything, as in Reset; 0 to 8 are the nine games in the
        // order of CornerGames.All.
        var data = new TheoryData<int> { -1 };
        for (var i = 0; i < 9; i++)
            data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_reset_removes_that_games_keys_and_leaves_every_other_key_as_it_was(int index)
    {
        var game = Open(CornerStore.Fill);
        var before = CornerStore.Snapshot(game.Prefs);
        var gone = index < 0 ? CornerGames.EveryKey : CornerGames.All[index].Keys;
        // Without this check a key that Fill missed would count as removed, and the test would
        // prove nothing about it.
        Assert.All(gone, k => Assert.True(before.ContainsKey(k), $"{k} was not filled"));

        Press(game, Reset(game, index));
        // The first press only opens the card, so the store must still be unchanged here.
        Assert.Equal(before, CornerStore.Snapshot(game.Prefs));
        Press(game, ButtonAt(game, "Confirm/Page/Card/Reset"));

        var after = CornerStore.Snapshot(game.Prefs);
        foreach (var (key, value) in before)
        {
            if (gone.Contains(key))
                Assert.False(after.ContainsKey(key), $"{key} was kept");
            else
                Assert.True(after.TryGetValue(key, out var now) && now == value, $"{key} changed from {value} to {(now ?? "nothing")}");
        }
        // The loop above looks only at keys that were there before; comparing the counts also
        // catches a key the reset added.
        Assert.Equal(before.Count - gone.Count, after.Count);
        Assert.Contains(game.Log.Lines, l => l.Text == "progress reset: " + (index < 0 ? "every game" : CornerGames.All[index].Caption));
        Assert.False(game.Within(() => Corner(game).Dialog!.ActiveSelf));
        // The cell shows the fresh start at once.
        if (index >= 0)
            Assert.Matches("^(0 of 18 built|Level 1( of \\d+)?|Best score 0)$", Shown(game)[index]);
    }

    [Fact]
    public void Pressing_a_reset_twice_in_the_same_place_or_keep_or_enter_or_esc_resets_nothing()
    {
        var game = Open(CornerStore.Fill);
        var before = CornerStore.Snapshot(game.Prefs);
        var bridge = Reset(game, 4);

        // A double tap: the second lands on the card, not on its Reset.
        Press(game, bridge);
        // The tap goes to a point on the screen, not to the button object, so whatever now lies on
        // top there receives it.
        game.Input.Tap(game.Input.ScreenPointOf(bridge));
        game.RunFrames(1);
        Assert.True(game.Within(() => Corner(game).Dialog!.ActiveSelf));
        Press(game, ButtonAt(game, "Confirm/Page/Card/Keep"));
        Assert.Null(Corner(game).Asking);

        // At the keyboard the card starts on Keep: Enter twice keeps.
        Press(game, bridge);
        game.Input.PressKey(Key.Enter);
        Assert.Null(Corner(game).Asking);

        Press(game, bridge);
        game.Input.PressKey(Key.Escape);
        // Esc closes the card and stays in the corner. With no card open, the next Esc below
        // leaves for the hub, so the order of the two presses matters.
        Assert.Null(Corner(game).Asking);
        Assert.Equal(SceneNames.GrownUps, game.ActiveScene);
        // One comparison covers the double tap, Keep, Enter and Esc, since none of them may have
        // changed the store.
        Assert.Equal(before, CornerStore.Snapshot(game.Prefs));

        game.Input.PressKey(Key.Escape);
        game.RunFrames(1);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
    }

    public static TheoryData<int, int> Sizes()
    {
        var data = new TheoryData<int, int>();
        foreach (var (w, h) in WindowSizeLayoutTests.Sizes)
            data.Add(w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_cards_reset_lies_apart_from_every_button_that_asks_for_it(int width, int height)
    {
        var game = Open(width: width, height: height);
        // The range runs from -1 to 8: the reset for everything and the nine games' resets. Their
        // places are measured before the card opens.
        var openers = Enumerable.Range(-1, 10).Select(i => game.Within(() => Reset(game, i).GetComponent<RectControl>()!.LaidOutRect)).ToArray();
        Press(game, Reset(game, 0));
        var confirm = game.Within(() => ButtonAt(game, "Confirm/Page/Card/Reset").GetComponent<RectControl>()!.LaidOutRect);
        foreach (var r in openers)
        {
            // Two rectangles overlap when they share some width and some height. The comparison is
            // strict, so touching edges pass: spans 0 to 100 and 100 to 200 give 100 > 100, which
            // is false.
            var overlap = MathF.Min(r.X + r.Width, confirm.X + confirm.Width) > MathF.Max(r.X, confirm.X) && MathF.Min(r.Y + r.Height, confirm.Y + confirm.Height) > MathF.Max(r.Y, confirm.Y);
            Assert.False(overlap, $"the card's Reset at {confirm} lies on a reset at {r}");
        }
    }

    [Fact]
    public void The_keyboard_walks_the_resets_and_switches_and_works_each_one()
    {
        // Fill stores adverts as 0 and the reminder as 30, which sets the values expected below:
        // one press turns adverts on, and the reminder goes on from 30 to 45, then 0, then 15.
        var game = Open(CornerStore.Fill);
        var keys = game.Within(() => game.Find("Canvas")!.Transform.Find("Page")!.Owner.GetComponent<KeyFocus>()!);
        // Enter first shows the ring on the first reset; down three rows reaches the switches.
        game.Input.PressKey(Key.Enter);
        Assert.True(keys.RingShown);
        foreach (var k in (Key[])[Key.Down, Key.Down, Key.Down])
            game.Input.PressKey(k);
        Assert.Equal("Adverts", keys.Buttons[keys.Focused].Owner.Name);

        game.Input.PressKey(Key.Enter);
        Assert.True(CornerSwitches.AdvertsOn(game.Process), "the filled store had them off");
        game.Input.PressKey(Key.Right);
        foreach (var expected in (int[])[45, 0, 15])
        {
            game.Input.PressKey(Key.Enter);
            Assert.Equal(expected, CornerSwitches.BreakMinutes(game.Process));
        }
        Assert.Equal("15 min", game.Within(() => keys.Buttons[keys.Focused].Transform.Find("Caption")!.Owner.GetComponent<Text>()!.Value));

        // Up from the break reminder to the road puzzle above it: Enter asks, right and Enter reset it.
        game.Input.PressKey(Key.Up);
        game.Input.PressKey(Key.Enter);
        // Asking holds the zero-based index of the game in question. The card starts on Keep, so
        // Right is needed before Enter to reach its Reset.
        Assert.Equal(7, Corner(game).Asking);
        game.Input.PressKey(Key.Right);
        game.Input.PressKey(Key.Enter);
        Assert.False(game.Prefs.HasKey(ProgressKeys.RoadPuzzleLevel));
        // Another game's key is still there, so the keyboard path removed the chosen game's
        // progress and not all of it.
        Assert.True(game.Prefs.HasKey(ProgressKeys.SnakeLevel));
    }

    // The ring must be where the keys are: Tab walks it too, a click puts it away (the focus
    // following the click), it hides under the reset card and comes back after, and round a game's
    // reset it stays clear of the level line above.
    [Fact]
    public void The_ring_follows_tab_goes_with_a_click_hides_under_the_card_and_keeps_off_the_level_line()
    {
        var game = Open();
        var keys = game.Within(() => game.Find("Canvas")!.Transform.Find("Page")!.Owner.GetComponent<KeyFocus>()!);
        // Joins the button's name with that of the object two levels up, because all the games'
        // buttons are called Reset: Page/Game1/Info/Reset gives ResetGame1. A switch sits one
        // level higher in the tree, so the checks on switches further down use the bare name.
        string Focused() => keys.Buttons[keys.Focused].Owner.Name + keys.Buttons[keys.Focused].Transform.Parent!.Parent!.Owner.Name;
        game.Input.PressKey(Key.Tab);
        Assert.True(keys.RingShown, "Tab shows no ring");
        Assert.Equal("ResetGame1", Focused());
        foreach (var k in (Key[])[Key.Tab, Key.Tab, Key.Tab])
            game.Input.PressKey(k);
        Assert.Equal("ResetGame4", Focused());
        var (ring, line) = game.Within(() =>
        {
            var reset = Reset(game, 3);
            return (reset.Transform.Find("FocusRing")!.Owner.GetComponent<Image>()!.ScreenRect,
                reset.Transform.Parent!.Find("Progress")!.Owner.GetComponent<Text>()!.ScreenRect);
        });
        // Y grows upwards here: the level line is above the button, so the ring's top edge may
        // reach the line's lower edge but not pass it.
        Assert.True(ring.Y + ring.Height <= line.Y, $"the ring {ring} runs into the level line {line}");

        // Enter asks on the card: the ring waits under it, and is back once Enter has kept everything.
        game.Input.PressKey(Key.Enter);
        game.RunFrames(1);
        Assert.True(Corner(game).Dialog!.ActiveSelf);
        Assert.False(keys.RingShown, "the ring shows through the card");
        game.Input.PressKey(Key.Enter);
        game.RunFrames(1);
        Assert.False(Corner(game).Dialog!.ActiveSelf);
        Assert.True(keys.RingShown);

        // A click on a switch puts the ring away and takes the focus there.
        Press(game, ButtonAt(game, "Page/Switches/Break"));
        Assert.False(keys.RingShown, "the ring stayed after a click");
        Assert.Equal("Break", keys.Buttons[keys.Focused].Owner.Name);
        // Shift held during Tab walks backwards, from Break to Adverts. It also shows that the
        // click moved the focus, since the walk goes on from the clicked switch.
        game.Input.HoldKey(Key.LeftShift);
        game.Input.PressKey(Key.Tab);
        game.Input.ReleaseKey(Key.LeftShift);
        Assert.True(keys.RingShown);
        Assert.Equal("Adverts", keys.Buttons[keys.Focused].Owner.Name);
    }

    [Fact]
    public void The_switches_show_and_keep_their_state_across_a_visit()
    {
        var game = Open();
        var adverts = ButtonAt(game, "Page/Switches/Adverts");
        var breaks = ButtonAt(game, "Page/Switches/Break");
        string Caption(Button b) => game.Within(() => b.Transform.Find("Caption")!.Owner.GetComponent<Text>()!.Value);
        Assert.Equal(("On", "Off"), (Caption(adverts), Caption(breaks)));
        // Setting the reminder starts the count of play from then.
        game.RunSeconds(90);
        Press(game, adverts);
        Press(game, breaks);
        Assert.True(BreakClock.Played(game.Process) < 1, $"the count stood at {BreakClock.Played(game.Process):0} s");
        Press(game, breaks);
        Assert.Equal(("Off", "30 min"), (Caption(adverts), Caption(breaks)));
        Assert.Equal((0, 30), (game.Prefs.GetInt(CornerSwitches.AdvertsKey), game.Prefs.GetInt(CornerSwitches.BreakKey)));

        game.LoadScene(SceneNames.BigMenu);
        game.LoadScene(SceneNames.GrownUps);
        game.RunFrames(2);
        adverts = ButtonAt(game, "Page/Switches/Adverts");
        breaks = ButtonAt(game, "Page/Switches/Break");
        Assert.Equal(("Off", "30 min"), (Caption(adverts), Caption(breaks)));
    }

    [Fact]
    public void About_shows_the_built_version_the_licence_and_where_the_store_is()
    {
        var game = Open();
        string Line(string name) => game.Within(() => game.Find("Canvas")!.Transform.Find("Page/About/" + name)!.Owner.GetComponent<Text>()!.Value);
        var built = typeof(CornerAbout).Assembly.GetName().Version!;
        Assert.Matches(@"^\d+\.\d+\.\d+$", CornerAbout.Version());
        Assert.Equal($"{built.Major}.{built.Minor}.{built.Build}", CornerAbout.Version());
        Assert.Equal($"Gearyard {CornerAbout.Version()} · {CornerAbout.Licence}", Line("Version"));
        Assert.Equal("Progress is saved in " + Path.Combine(folder, "prefs", "prefs.json"), Line("Saved"));

        var deep = "/home/" + new string('d', 120) + "/gearyard/prefs.json";
        var shown = CornerAbout.SavedLine(deep)["Progress is saved in ".Length..];
        Assert.True(shown.Length <= CornerAbout.LongestPath, shown);
        Assert.StartsWith("/home/ddd", shown, StringComparison.Ordinal);
        Assert.EndsWith("/gearyard/prefs.json", shown, StringComparison.Ordinal);
        Assert.Contains("…", shown, StringComparison.Ordinal);
        Assert.StartsWith("Progress is kept only while the game runs", CornerAbout.SavedLine(null), StringComparison.Ordinal);
    }
}
