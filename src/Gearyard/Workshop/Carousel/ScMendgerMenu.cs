using System.Collections;
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The machine carousel: one machine at a time on the stand, arrows that walk the ring, the
/// machine's name, and the level button that opens the shown machine's scene. A machine not built
/// yet stands there as a glowing outline under a spanner (every machine opens, so none is locked).
/// The carousel comes back to the machine it last showed for the rest of the run.
/// </summary>
public sealed class ScMendgerMenu : Behaviour
{
    /// <summary>Where the machine stands in the stand's space.</summary>
    public static readonly Vector3 StandPoint = new(1.5f, 0.3f, -0.5f);

    // The machine shown last, kept for the run (not stored), so that leaving a machine comes back to it.
    private static readonly ProcessValue<int> lastShown = new(0);

    /// <summary>The machine index the carousel shows when it next opens in this run.</summary>
    public static int LastShown => lastShown.Value;

    public SceneObject? sceneWorld;
    public int actualMenuSnake;
    public bool GUI_ON = true;
    public Text? locationName;
    public Button? levelBtn;
    public static IReadOnlyList<string> countLvevl { get; } = Array.AsReadOnly(CountKeys());
    public const string gameOverAD = Interstitials.AdUnitId;
    public InterstitialAd? ad;
    public SceneObject? actualSnake;
    public bool isChange;

    protected override void Awake()
    {
        if (Prefs.GetInt(ProgressKeys.ActualLevel) == 0)
            Prefs.SetInt(ProgressKeys.ActualLevel, 0);
        ad = Interstitials.Request(Process, OnAdLoaded);
    }

    protected override void Start()
    {
        if (StorageShop.Instance is { } shop && lastShown.Value < shop.menuSnakePrefabs.Count)
            actualMenuSnake = lastShown.Value;
        isChange = true;
        StartRoutine(Stand());
    }

    public void OnAdLoaded(object? sender, EventArgs args) => Interstitials.ShowUnlessSuppressed(Process, sender as InterstitialAd, ProgressKeys.AdsFlag(1));

    public void touchButLeft() => Step(-1);

    public void touchButRiht() => Step(1);

    public void createMenuSnake(int idx)
    {
        isChange = true;
        StartRoutine(Stand());
    }

    public void createControl(int controlidx)
    {
        if (levelBtn is not null)
            levelBtn.Interactable = true;
    }

    public void ChangeScene()
    {
        AudioManager.Play("clik");
        // actualSnake is null until the first Stand has built a model, so an early press plays the
        // click and loads nothing.
        if (!SceneObject.Exists(actualSnake))
            return;
        foreach (var m in Machines.All)
        {
            if (m.Name == actualSnake!.Name)
            {
                Scenes.LoadScene(m.Scene);
                return;
            }
        }
    }

    private void Step(int by)
    {
        if (!GUI_ON || isChange || StorageShop.Instance is not { } shop)
            return;
        AudioManager.Play("clik");
        var count = shop.menuSnakePrefabs.Count;
        actualMenuSnake += by;
        if (actualMenuSnake < 0)
            actualMenuSnake = count - 1;
        else if (actualMenuSnake >= count)
            actualMenuSnake = 0;
        lastShown.Value = actualMenuSnake;
        isChange = true;
        StartRoutine(Stand());
    }

    private IEnumerator Stand()
    {
        if (SceneObject.Exists(actualSnake))
            Destroy(actualSnake);
        yield return null;
        // Needs a StorageShop whose Awake has run, with at least one template in each list,
        // because an index out of range falls back to entry 0.
        var shop = StorageShop.Instance!;
        // The stored level counts the unlocked machines from the start of the ring: level 3
        // unlocks indexes 0, 1 and 2, and index 3 gets its locked form.
        var unlocked = actualMenuSnake < Prefs.GetInt(ProgressKeys.ActualLevel);
        var template = unlocked ? shop.getMenuSnakePrefab(actualMenuSnake) : shop.getNotPrefab(actualMenuSnake);
        actualSnake = Instantiate(template, sceneWorld?.Transform);
        actualSnake.Transform.LocalPosition = StandPoint;
        // The name comes from the unlocked template even for a locked model, because ChangeScene
        // compares it with the names in Machines.All and the label shows it.
        actualSnake.Name = shop.getMenuSnakePrefab(actualMenuSnake).Name;
        for (var k = 1; k <= 11; k++)
        {
            if (k == actualMenuSnake && Prefs.GetInt(countLvevl[k - 1]) >= 0)
                createControl(k);
        }
        if (locationName is not null)
            locationName.Value = actualSnake.Name;
        yield return null;
        isChange = false;
    }

    private static string[] CountKeys()
    {
        var keys = new string[11];
        for (var k = 1; k <= 11; k++)
            keys[k - 1] = ProgressKeys.CountLevel(k);
        return keys;
    }
}
