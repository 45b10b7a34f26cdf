/*
 * Drives the level menu through its arrows and level button, checking which machine stands on the
 * ring, in which form, and which scene it opens. Open writes the count of built machines into the
 * preferences before the menu scene loads, and Settle then waits for the menu's isChange flag to
 * clear. That wait belongs between steps, because the menu ignores arrow calls while a change is
 * running. Further tests cover the interstitial count, the car keys written into the store and the
 * registry's answer to an index outside the ring.
 */
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The carousel walked with its arrows: the ring wraps, the form follows the finished assemblies, the level button opens the machine shown.</summary>
public sealed class CarouselTests
{
    /// <summary>
    /// The count goes in first and more runs after it, so whatever more writes to the same key
    /// wins.
    /// </summary>
    private static HeadlessGame Open(int built, Action<PreferenceStore>? more = null) =>
        GameRun.Open(SceneNames.LevelMenu, prefs: p =>
        {
            p.SetInt(ProgressKeys.ActualLevel, built);
            more?.Invoke(p);
        });

    /// <summary>
    /// Looked up again on each call, so after a scene load it returns the new scene's menu. It
    /// needs a scene that has one, since the result is taken as not null.
    /// </summary>
    private static ScMendgerMenu Menu(HeadlessGame g) => g.FindObjectOfType<ScMendgerMenu>()!;

    /// <summary>
    /// Fails the test if isChange is still set when the limit of 2 runs out, so a stuck change
    /// shows up here and not in a later assertion.
    /// </summary>
    private static void Settle(HeadlessGame g) => Assert.True(g.RunUntil(() => !Menu(g).isChange, 2));

    /// <summary>
    /// The form is read from the model itself: a machine still to be built carries a Spanner
    /// somewhere below it and no Padlock. All three conditions must hold, so a model without a mesh
    /// also answers false.
    /// </summary>
    private static bool Locked(HeadlessGame g) => g.Within(() => Menu(g).actualSnake!.GetComponentInChildren<MeshRenderer>() is not null
        && FindChild(Menu(g).actualSnake!.Transform, "Spanner") && !FindChild(Menu(g).actualSnake!.Transform, "Padlock"));

    /// <summary>
    /// Searches depth first through all descendants and stops at the first match. The name of t
    /// itself is not compared.
    /// </summary>
    private static bool FindChild(Transform t, string name)
    {
        foreach (var c in t.Children)
        {
            if (c.Owner.Name == name || FindChild(c, name))
                return true;
        }
        return false;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Stepping_right_round_the_ring_and_left_once_shows_every_machine_in_its_form(int built)
    {
        var g = Open(built);
        Settle(g);
        var label = Menu(g).locationName!;
        var right = g.Find("Right")!.GetComponent<Button>()!;
        // Before press number step the ring stands at index step - 1. With 3 built, steps 1 to 3
        // show finished machines and step 4 (index 3) is the first locked one. The 18th press
        // leaves index 17 and must wrap to 0.
        for (var step = 1; step <= 18; step++)
        {
            Assert.Equal(Machines.All[step - 1].Name, label.Value);
            Assert.Equal(step - 1 >= built, Locked(g));
            // Clearing just before the press makes the check exact: one press gives one click and
            // nothing else.
            g.SoundRecorder.ClearPlayed();
            g.Input.Press(right);
            Assert.Equal(["clik"], g.Sounds);
            Settle(g);
        }
        Assert.Equal(0, Menu(g).actualMenuSnake);
        Assert.Equal("Bulldozer", label.Value);
        g.Input.Press(g.Find("Left")!.GetComponent<Button>()!);
        Settle(g);
        // Left from index 0 wraps the other way, to the last of the 18 machines.
        Assert.Equal(17, Menu(g).actualMenuSnake);
        Assert.Equal("Pickup", label.Value);
        Assert.Equal("Pickup", Menu(g).actualSnake!.Name);
        // After 19 changes a single rotator is left, so the models shown earlier are no longer in
        // the scene.
        Assert.Single(g.Process.Objects.FindObjectsOfType<TraktorRotator>());
    }

    /// <summary>
    /// A machine is locked when its index is at least the built count: (3, 2) is the finished case,
    /// the other three are locked. The button must open the scene in all four.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    [InlineData(0, 5)]
    [InlineData(3, 13)]
    public void The_level_button_opens_the_shown_machine_locked_or_not(int built, int index)
    {
        var g = Open(built);
        Settle(g);
        var right = g.Find("Right")!.GetComponent<Button>()!;
        for (var i = 0; i < index; i++)
        {
            g.Input.Press(right);
            Settle(g);
        }
        g.Input.Press(Menu(g).levelBtn!);
        // The scene change is given two frames to take effect before ActiveScene is read.
        g.RunFrames(2);
        Assert.Equal(Machines.All[index].Scene, g.ActiveScene);
    }

    [Theory]
    [InlineData("back")]
    [InlineData("Esc")]
    public void Leaving_a_machine_comes_back_to_its_place_in_the_carousel_for_the_rest_of_the_run(string way)
    {
        var g = Open(0);
        Settle(g);
        var right = g.Find("Right")!.GetComponent<Button>()!;
        for (var i = 0; i < 3; i++)
        {
            g.Input.Press(right);
            Settle(g);
        }
        g.Input.Press(Menu(g).levelBtn!);
        g.RunFrames(2);
        // Indices count from zero and scene names from one, so three presses from the start lead
        // to level4.
        Assert.Equal("level4", g.ActiveScene);
        if (way == "Esc")
            g.Input.PressKey(Key.Escape);
        else
            g.Input.Press(g.Find("Back")!.GetComponent<Button>()!);
        g.RunFrames(2);
        Assert.Equal(SceneNames.LevelMenu, g.ActiveScene);
        Settle(g);
        Assert.Equal(3, Menu(g).actualMenuSnake);
        Assert.Equal("Excavator 1", Menu(g).locationName!.Value);
        // The place is the run's own: a fresh run starts at the first machine.
        var fresh = Open(0);
        Settle(fresh);
        Assert.Equal(0, Menu(fresh).actualMenuSnake);
    }

    [Fact]
    public void Taps_while_the_stand_is_rebuilt_are_ignored_without_sound()
    {
        var g = Open(0);
        Settle(g);
        var menu = Menu(g);
        // Calls the handler directly and runs no frames afterwards, so the two calls below arrive
        // while the first change is still under way.
        g.Within(menu.touchButRiht);
        g.SoundRecorder.ClearPlayed();
        g.Within(menu.touchButRiht);
        g.Within(menu.touchButLeft);
        // The sounds carry the proof here: a right and a left that both counted would cancel out
        // and also leave the index at 1.
        Assert.Empty(g.Sounds);
        Settle(g);
        Assert.Equal(1, menu.actualMenuSnake);
    }

    [Fact]
    public void Every_opening_requests_an_interstitial_shown_unless_suppressed()
    {
        var g = Open(0);
        // The opening in Open has already shown one. Each is closed and a frame run before the
        // menu is loaded again.
        Assert.Equal(1, g.Ads.ShownCount);
        g.Ads.CloseShowing();
        g.RunFrames(1);
        g.LoadScene(SceneNames.LevelMenu);
        g.RunFrames(2);
        Assert.Equal(2, g.Ads.ShownCount);
        g.Ads.CloseShowing();
        g.RunFrames(1);
        // With this flag set to 1, the third opening leaves the count at 2.
        g.Prefs.SetInt(ProgressKeys.AdsFlag(1), 1);
        g.LoadScene(SceneNames.LevelMenu);
        g.RunFrames(2);
        Assert.Equal(2, g.Ads.ShownCount);
    }

    [Fact]
    public void A_fresh_store_gets_an_actual_level_key_and_the_first_car()
    {
        var g = Open(0);
        Assert.True(g.Prefs.HasKey(ProgressKeys.ActualLevel));
        Assert.Equal(ProgressKeys.Mrap, g.Prefs.GetString(ProgressKeys.CurrentCar));
        Assert.Equal("Unlocked", g.Prefs.GetString(ProgressKeys.Mrap));

        var kept = GameRun.Open(SceneNames.LevelMenu, prefs: p => p.SetString(ProgressKeys.CurrentCar, "Tractor"));
        // A car already in the store is kept, and the Mrap entry is then left unwritten.
        Assert.Equal("Tractor", kept.Prefs.GetString(ProgressKeys.CurrentCar));
        Assert.Equal("", kept.Prefs.GetString(ProgressKeys.Mrap));
    }

    /// <summary>
    /// Outside indices do not wrap here as the arrows do: -1 gives machine 0, not 17, and 18 gives
    /// 0 as well.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(17, 17)]
    [InlineData(18, 0)]
    public void The_registry_gives_the_first_machine_for_an_index_outside_the_ring(int index, int expected)
    {
        var g = Open(0);
        var shop = g.Within(() => StorageShop.Instance!);
        // Both lookups must return the very object held in the list at that index, not an equal
        // one.
        Assert.Same(shop.menuSnakePrefabs[expected], shop.getMenuSnakePrefab(index));
        Assert.Same(shop.menuNotPrefabs[expected], shop.getNotPrefab(index));
    }
}
