using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>The share screen: the picture of the last game over, and the button that keeps it in the pictures folder.</summary>
public sealed class ShareUIController : Behaviour
{
    /// <summary>Where the picture shows.</summary>
    public Image? picture;

    /// <summary>Shown instead of the picture when there is none (no window to take it from).</summary>
    public SceneObject? noPicture;

    /// <summary>The save button.</summary>
    public SceneObject? saveButton;

    /// <summary>The tick shown once the picture is saved.</summary>
    public SceneObject? saved;

    /// <summary>Shows <paramref name="screenshot"/> (or the empty frame when null).</summary>
    public void Show(ScreenPicture? screenshot)
    {
        if (picture is not null)
        {
            picture.Picture = screenshot;
            picture.Owner.SetActive(screenshot is not null);
        }
        noPicture?.SetActive(screenshot is null);
        saveButton?.SetActive(screenshot is not null);
        saved?.SetActive(false);
    }

    /// <summary>Saves the picture as a PNG in the pictures folder, then shows the tick.</summary>
    public void Save()
    {
        if (ArcadeKit.Of(Process).Sharer.ShareScreenshot() is null)
            return;
        saveButton?.SetActive(false);
        saved?.SetActive(true);
    }
}
