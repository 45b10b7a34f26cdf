using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The hub's question before the game closes: Esc opens it, "Yes" quits, "No" or Esc again closes it.</summary>
public sealed class ExitDialog : Behaviour
{
    /// <summary>The dialog panel, hidden until asked for.</summary>
    public SceneObject? Panel { get; set; }

    public bool IsOpen => Panel is not null && Panel.ActiveSelf;

    protected override void Start() => Panel?.SetActive(false);

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            if (IsOpen)
                No();
            else
                Open();
        }
    }

    public void Open()
    {
        AudioManager.Play("clik");
        Panel?.SetActive(true);
    }

    public void Yes()
    {
        AudioManager.Play("clik");
        Process.Quit();
    }

    public void No()
    {
        AudioManager.Play("clik");
        Panel?.SetActive(false);
    }
}
