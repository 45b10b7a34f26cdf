using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// Choosing the arcade's runner: the machine sways on its stand, face toward the player, the big arrows (or the arrow keys)
/// walk the machines, and the big button below plays with an owned one or, for a locked one, asks
/// (a green "Buy?" tick) and with a second tap buys it with coins. The back button (or Esc)
/// returns to the arcade.
/// </summary>
public sealed class CharacterSelection : Behaviour
{
    public MeshRenderer? model;
    public Text? characterName;
    public SceneObject? playButton;
    public SceneObject? unlockButton;
    public SceneObject? confirmButton;
    public Text? priceText;
    public Text? gold;

    /// <summary>Answers a tap on a price the coins cannot pay.</summary>
    public ShortOfCoins? shortOfCoins;

    private int index;
    private bool asking;
    private int shownGold = -1;
    private Material? shown;

    /// <summary>The machine being looked at.</summary>
    public int Index => index;

    private ArcadeKit Kit => ArcadeKit.Of(Process);

    protected override void Start()
    {
        index = Kit.Characters.SelectedIndex;
        Show();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            Click();
            Back();
            return;
        }
        if (Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A))
            Step(-1);
        else if (Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D))
            Step(1);
        else if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space))
            Choose();
        var coins = Kit.Coins.Coins;
        if (gold is not null && coins != shownGold)
        {
            shownGold = coins;
            FigureFit.Show(gold, coins);
        }
    }

    /// <summary>The previous machine (wrapping round).</summary>
    public void Previous() => Step(-1);

    /// <summary>The next machine (wrapping round).</summary>
    public void Next() => Step(1);

    /// <summary>Plays with the machine shown if it is owned; if it is locked, the first tap asks and the second buys it, if the coins are enough.</summary>
    public void Choose()
    {
        var registry = Kit.Characters;
        if (registry.IsUnlocked(index))
        {
            Click();
            registry.SelectedIndex = index;
            Back();
            return;
        }
        if (!asking && Kit.Coins.Coins >= registry.Characters[index].Price)
        {
            Click();
            asking = true;
            Show();
            return;
        }
        asking = false;
        if (registry.Unlock(index))
        {
            Kit.Sounds.PlaySound(ArcadeSound.PerfectPlacing);
            model?.Transform.PunchScale(new Vector3(0.25f), 0.5f);
        }
        else
        {
            shortOfCoins?.Answer(unlockButton?.GetComponent<RectControl>());
        }
        Show();
    }

    /// <summary>Back to the arcade.</summary>
    public void Back() => Scenes.LoadScene(SceneNames.Arcade);

    private void Step(int by)
    {
        var count = Kit.Characters.Characters.Count;
        index = ((index + by) % count + count) % count;
        asking = false;
        Click();
        model?.Transform.PunchScale(new Vector3(0.15f), 0.3f);
        Show();
    }

    private void Show()
    {
        var registry = Kit.Characters;
        var character = registry.Characters[index];
        var unlocked = registry.IsUnlocked(index);
        if (model is not null)
        {
            model.Mesh = character.Mesh;
            // A locked machine stands in its own colours, as on the shop's tiles: the price says it is not owned yet.
            shown ??= new Material(Color.White) { Name = "Shown" };
            model.SharedMaterial = shown;
        }
        if (characterName is not null)
            characterName.Value = character.Name;
        playButton?.SetActive(unlocked);
        unlockButton?.SetActive(!unlocked && !asking);
        confirmButton?.SetActive(!unlocked && asking);
        if (priceText is not null)
            priceText.Value = character.Price.ToString(CultureInfo.InvariantCulture);
    }

    private void Click() => Kit.Sounds.PlaySound(ArcadeSound.ButtonClick);
}
