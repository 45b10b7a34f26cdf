using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// The arcade's exit question, on Esc: "Yes" goes back to the hub, "No" or Esc again closes it. A
/// screen open over the main one (settings, store, reward, share) is closed by Esc first. While the
/// question is up the game stands still. Its buttons click as every arcade button does; Esc clicks too.
/// </summary>
public sealed class AndroidBackButtonHandler : Behaviour
{
    public string title = "Exit Game";
    public string message = "Are you sure you want to exit?";
    public string yesButton = "Yes";
    public string noButton = "No";

    /// <summary>The question's panel, hidden until asked for.</summary>
    public SceneObject? panel;

    /// <summary>The screens, whose open overlay Esc closes first.</summary>
    public UIManager? uiManager;

    private float scaleBefore = 1f;

    /// <summary>Whether the question is on the screen.</summary>
    public bool IsOpen => panel is not null && panel.ActiveSelf;

    protected override void Start() => panel?.SetActive(false);

    // Leaving the arcade another way while the question is up (a house advert's Play) must not leave the game stopped.
    protected override void OnDisable()
    {
        if (IsOpen)
            Time.Scale = scaleBefore;
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape))
            return;
        Click();
        if (IsOpen)
        {
            No();
        }
        else if (uiManager is not null && uiManager.IsOverlayOpen)
        {
            uiManager.CloseOverlay();
        }
        else
        {
            Open();
        }
    }

    public void Open()
    {
        if (IsOpen)
            return;
        scaleBefore = Time.Scale;
        Time.Scale = 0f;
        panel?.SetActive(true);
    }

    public void Yes()
    {
        Time.Scale = scaleBefore;
        Scenes.LoadScene(SceneNames.BigMenu);
    }

    public void No()
    {
        Time.Scale = scaleBefore;
        panel?.SetActive(false);
    }

    private void Click() => ArcadeKit.Of(Process).Sounds.PlaySound(ArcadeSound.ButtonClick);
}
