using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>Builds the "CharacterSelection" scene: a meadow, a turning stand with the machine on it, the arrows, its name and the big button.</summary>
public static class CharacterSelectionScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        World.MainCamera(new Vector3(0f, 2.4f, -5.2f), new Vector3(0f, 0.75f, 0f), 45f);
        World.Ground(Palette.Grass);
        var stand = World.Shape(null, "Stand", Mesh.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(2.6f, 0.2f, 2.6f), Palette.Panel);
        var turn = new SceneObject("Turntable");
        turn.Transform.Position = new Vector3(0f, 0.95f, 0f);
        turn.AddComponent<StandSway>();
        var model = new SceneObject("Machine", turn);
        model.Transform.LocalScale = new Vector3(1.6f);
        var renderer = model.AddComponent<MeshRenderer>();
        stand.CastShadow = false;

        var chooser = new SceneObject("CharacterSelection").AddComponent<CharacterSelection>();
        chooser.model = renderer;
        var canvas = Hud.Canvas();
        ArcadeLook.Icon(process, canvas, "Back", Place.At(Anchor.TopLeft, 24f, -24f, 110f, 110f), new Color(0.96f, 0.42f, 0.26f), "back", chooser.Back);
        chooser.gold = ArcadeLook.Counter(canvas, "Gold", Place.At(Anchor.TopRight, -24f, -30f, 230f, 96f), coin: true);
        chooser.shortOfCoins = chooser.Owner.AddComponent<ShortOfCoins>();
        chooser.shortOfCoins.counter = chooser.gold.Transform.Parent!.Owner.GetComponent<Image>();
        var plate = Hud.Panel(canvas, "NamePlate", Place.At(Anchor.Top, 0f, -24f, 420f, 96f), Palette.Ink, 36f, blocksPointer: false);
        chooser.characterName = Hud.Label(plate.Owner, "Name", Place.Fill(4f), "", 56f, Palette.Gold);
        // The arrows move on without a click of their own: the chooser clicks as it steps.
        Hud.IconButton(canvas, "PreviousCharacter", Place.At(Anchor.Left, 40f, 20f, 150f, 170f), Palette.ButtonAlt, "back", chooser.Previous, 40f);
        Hud.IconButton(canvas, "NextCharacter", Place.At(Anchor.Right, -40f, 20f, 150f, 170f), Palette.ButtonAlt, "play", chooser.Next, 40f);

        var play = Hud.IconButton(canvas, "PlayCharacter", Place.At(Anchor.Bottom, 0f, 36f, 360f, 140f), Palette.Progress, "play", chooser.Choose, 36f);
        chooser.playButton = play.Owner;
        var unlock = Hud.Button(canvas, "UnlockCharacter", Place.At(Anchor.Bottom, 0f, 36f, 360f, 140f), Palette.MachineOrange, "", chooser.Choose);
        ArcadeLook.Coin(unlock.Owner, "Coin", Place.At(Anchor.Left, 40f, 0f, 96f, 96f));
        chooser.priceText = Hud.Label(unlock.Owner, "Price", Place.Stretch(150f, 0f, 30f, 0f), "0", 72f, Color.White);
        chooser.unlockButton = unlock.Owner;
        var confirm = Hud.Button(canvas, "ConfirmCharacter", Place.At(Anchor.Bottom, 0f, 36f, 360f, 140f), Palette.Progress, "", chooser.Choose);
        Ui.Image(confirm, "Tick", Place.At(Anchor.Left, 36f, 0f, 100f, 100f), Color.White, "tick").RaycastTarget = false;
        Hud.Label(confirm.Owner, "Buy", Place.Stretch(150f, 0f, 30f, 0f), "Buy?", 64f, Color.White);
        ArcadeLook.Pulse(confirm.Owner, 0.08f, 0.8f);
        chooser.confirmButton = confirm.Owner;
        // Only the button the shown character needs comes on, once the chooser starts; built hidden, the
        // other two never show together for the first frame.
        unlock.Owner.SetActive(false);
        confirm.Owner.SetActive(false);
    }
}
