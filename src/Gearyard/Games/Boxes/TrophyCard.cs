using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// The end of the game: Next on the last level's win panel first brings a big trophy card with
/// confetti and fireworks over the pile, saying every level is done; its own button then goes on
/// to level 1 as Next always does. Any other level's Next goes straight on.
/// </summary>
public sealed class TrophyCard : Behaviour
{
    /// <summary>The card on its shade (hidden until the end).</summary>
    public SceneObject? Card;

    /// <summary>The level panels whose win card the trophy takes the place of.</summary>
    public LevelPanels? Panels;

    /// <summary>The game's own next-level control, which raises the level with its wrap.</summary>
    public NextLevelGame4? Advance;

    /// <summary>Confetti and fireworks spawned over the pile when the card comes.</summary>
    public Template? Confetti, Fireworks;

    /// <summary>Whether the trophy card is on the screen.</summary>
    public bool IsShowing => Card is not null && Card.ActiveSelf;

    protected override void Start() => Card?.SetActive(false);

    /// <summary>Bound to the win panel's Next: at the last level the trophy comes first, elsewhere the next level.</summary>
    public void Next()
    {
        if (!IsShowing && Prefs.GetInt(ProgressKeys.BoxesLevel) >= ProgressKeys.BoxesLastLevel)
            Show();
        else
            GoOn();
    }

    /// <summary>Bound to the trophy card's button: on to level 1.</summary>
    public void GoOn() => Advance?.NextLevevel();

    private void Show()
    {
        AudioManager.Play("Level_complete");
        Panels?.Won?.SetActive(false);
        Card?.SetActive(true);
        var cam = Process.MainCamera;
        if (cam is null)
            return;
        // In front of the camera, spread across the view, so that the whole screen celebrates.
        var ahead = cam.Transform.Position + cam.Transform.Forward * 6f;
        foreach (var side in (ReadOnlySpan<float>)[-2.5f, 0f, 2.5f])
        {
            var at = ahead + cam.Transform.Right * side + new Vector3(0f, 1.5f, 0f);
            if (Confetti is not null)
                Destroy(Instantiate(Confetti, at, Quaternion.Identity), 5f);
            if (Fireworks is not null && side != 0f)
                Destroy(Instantiate(Fireworks, at + new Vector3(0f, 1f, 0f), Quaternion.Identity), 5f);
        }
    }
}
