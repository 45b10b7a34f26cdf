using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// A machine opened from the garage: it is already built. Every part goes in at once without a
/// sound, the cab, menu and paint panels show, the camera frames it for driving, and it wears the
/// paint the child last gave it. Nothing is unlocked: the machine was built before.
/// </summary>
[RunOrder(100)]
public sealed class ReadyBuilt : Behaviour
{
    // The scene the garage asked to open ready to drive, for the next load only.
    private static readonly ProcessValue<string?> wanted = new((string?)null);

    public InstallPartsSizeView? view;
    public ChangeTextures? paint;
    public string paintKey = "";

    /// <summary>Asks that the next opening of <paramref name="scene"/> shows its machine built.</summary>
    public static void Ask(string scene) => wanted.Value = scene;

    /// <summary>Whether the opening of <paramref name="scene"/> was asked to be built, forgetting the wish.</summary>
    public static bool Take(string scene)
    {
        if (wanted.Value != scene)
            return false;
        wanted.Value = null;
        return true;
    }

    /// <summary>Back to the garage the machine was opened from.</summary>
    public void BackToGarage()
    {
        AudioManager.Play("clik");
        Scenes.LoadScene(SceneNames.Shop);
    }

    protected override void Start()
    {
        if (view is null)
            return;
        foreach (var icon in view._draggableUIObject)
        {
            if (SceneObject.Exists(icon))
                icon.InstallQuietly();
        }
        view.ShowBuilt();
        // Seen from its own three-quarter front, the way it is driven.
        if (view.moveCame?.GetComponentInChildren<DragPitchYaw>() is { } orbit)
            orbit.SetAngles(orbit._pitch, 0f);
        var k = Prefs.GetInt(paintKey) - 1;
        if (paint is null || k < 0 || k >= WorkshopPaints.All.Count)
            return;
        foreach (var part in paint.partTraktor)
        {
            if (SceneObject.Exists(part) && part.GetComponent<MeshRenderer>() is { } r)
                WorkshopPaints.All[k].ApplyTo(r.Material);
        }
    }
}
