/*
 * Builds the arcade's reward, share, settings and exit-question panels from ArcadeLook cards and
 * wires them to the objects that run them. The reward and share panels hang under the main screen
 * and get controllers of their own, while settings and the exit question sit on separate canvases
 * with their own sort orders. The builders create controls, bind taps to UIManager, a controller
 * or the back-button handler, and store the references those objects need later. Objects that a
 * tap handler or caption comes from must exist before the buttons are made.
 */
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

public static partial class ArcadeScreens
{
    /// <summary>
    /// Not used raw by the switches: it goes through Contrast.DeepenFor together with white, the
    /// colour of the icon and caption drawn on it.
    /// </summary>
    private static readonly Color Off = new(0.55f, 0.58f, 0.64f);

    /// <summary>The reward screen: a big coin, the figure counting up, and a big button to take it.</summary>
    private static void RewardScreen(GameProcess p, UIManager ui, SceneObject main)
    {
        var (shade, card) = ArcadeLook.Card(main, "RewardUI", 560f, 520f);
        var controller = shade.AddComponent<RewardUIController>();
        // The 131 is the coin's 36 offset plus half its 190 height, which puts the burst around
        // the coin's middle; move or resize the coin and this has to follow.
        var burst = Hud.Node(card, "Burst", Place.At(Anchor.Top, 0f, -131f, 10f, 10f));
        for (var i = 0; i < 10; i++)
        {
            // Even indexes are gold and odd ones orange, five of each, all stacked on one spot
            // until the controller moves them.
            var star = Ui.Image(burst.GetComponent<RectControl>()!, "Star", Place.Centre(56f, 56f), i % 2 == 0 ? Palette.Gold : Palette.MachineOrange, "star");
            star.RaycastTarget = false;
            controller.stars.Add(star);
        }
        controller.coin = ArcadeLook.Coin(card, "BigCoin", Place.At(Anchor.Top, 0f, -36f, 190f, 190f)).GetComponent<RectControl>();
        controller.amount = Hud.Label(card, "Amount", Place.At(Anchor.Top, 0f, -232f, 400f, 100f), "+0", 84f, Palette.Ink);
        var take = ArcadeLook.Icon(p, card, "Collect", Place.At(Anchor.Bottom, 0f, 36f, 300f, 120f), Green, "play", ui.HideRewardUI);
        var keys = shade.AddComponent<KeyFocus>();
        (keys.Buttons, keys.PressWithoutRing) = ([take], true);
        ui.rewardUI = shade;
        ui.rewardUIController = controller;
    }

    /// <summary>The share screen: the picture of the game over, a save button that becomes a tick, and close.</summary>
    private static void ShareScreen(GameProcess p, UIManager ui, SceneObject main)
    {
        var (shade, card) = ArcadeLook.Card(main, "ShareUI", 820f, 580f);
        var controller = shade.AddComponent<ShareUIController>();
        var frame = Hud.Panel(card, "Frame", Place.At(Anchor.Top, 0f, -40f, 660f, 375f), Palette.Ink, 12f, blocksPointer: false);
        controller.picture = Hud.Panel(frame.Owner, "Picture", Place.Fill(8f), Color.White, 0f, blocksPointer: false);
        // Fills the same area of the frame as the picture, so the controller is given both.
        controller.noPicture = Hud.Label(frame.Owner, "NoPicture", Place.Fill(8f), "No picture", 40f, Color.White).Owner;
        var save = ArcadeLook.Button(p, card, "SavePicture", Place.At(Anchor.Bottom, 0f, 30f, 340f, 120f), Green, "Save", controller.Save, 48f);
        controller.saveButton = save.Owner;
        // Has the same Place as the save button, so the gold plate can stand exactly where the
        // button was; change the two together.
        var saved = Hud.Panel(card, "Saved", Place.At(Anchor.Bottom, 0f, 30f, 340f, 120f), Palette.Gold, 28f, blocksPointer: false);
        Hud.Label(saved.Owner, "Caption", Place.Fill(8f), "Saved!", 48f, Palette.Ink);
        controller.saved = saved.Owner;
        var close = ArcadeLook.Close(p, card, ui.HideShareUI);
        var keys = shade.AddComponent<KeyFocus>();
        (keys.Buttons, keys.Columns, keys.PressWithoutRing) = ([save, close], 2, true);
        ui.shareUI = shade;
        ui.shareUIController = controller;
    }

    /// <summary>The settings: the sound and music switches, and the grown-ups' row (rate, Twitter, Facebook).</summary>
    private static void SettingsScreen(GameProcess p, UIManager ui)
    {
        var canvas = Hud.Canvas("SettingsCanvas", PanelOrder);
        ui.settingsCanvas = canvas;
        var (_, card) = ArcadeLook.Card(canvas, "Settings", 780f, 540f);
        Ui.Image(card.GetComponent<Image>()!, "Gear", Place.At(Anchor.Top, 0f, -24f, 90f, 90f), Palette.ButtonAlt, "gear").RaycastTarget = false;
        // Each switch shows what it is (a speaker, a note) and whether it is on; off is grey and crossed out.
        ui.soundOnBtn = Switch(p, card, "SoundOnBtn", -180f, Green, "speaker", "Sound ON", ui.ToggleSound);
        // Each off switch shares its on twin's position and toggle action, so UIManager receives
        // both objects of a pair to show the one that matches the state.
        ui.soundOffBtn = Switch(p, card, "SoundOffBtn", -180f, Contrast.DeepenFor(Off, Color.White), "speakerOff", "Sound OFF", ui.ToggleSound);
        ui.musicOnBtn = Switch(p, card, "MusicOnBtn", 180f, Green, "note", "Music ON", ui.ToggleMusic);
        ui.musicOffBtn = Switch(p, card, "MusicOffBtn", 180f, Contrast.DeepenFor(Off, Color.White), "noteOff", "Music OFF", ui.ToggleMusic);
        // The ways out, each only where its address is set (none is today), and then behind the grown-up check.
        var pages = Kit.ArcadeKit.Of(p).Utilities;
        var grownUps = Hud.Label(card, "ForGrownUps", Place.Centre(700f, 40f, 0f, -58f), "For grown-ups", 28f, Palette.Ink, bold: false);
        // Three 210-wide buttons at a pitch of 230 leave gaps of 20; hiding one leaves its place
        // empty, as the positions are fixed.
        var rate = ArcadeLook.Button(p, card, "RateApp", Place.Centre(210f, 96f, -230f, -140f), Palette.MachineOrange, "Rate", ui.RateApp, 36f).Owner;
        var twitter = ArcadeLook.Button(p, card, "Twitter", Place.Centre(210f, 96f, 0f, -140f), Palette.MachineBlue, "Twitter", ui.OpenTwitterPage, 36f).Owner;
        var facebook = ArcadeLook.Button(p, card, "Facebook", Place.Centre(210f, 96f, 230f, -140f), new Color(0.23f, 0.35f, 0.6f), "Facebook", ui.OpenFacebookPage, 36f).Owner;
        // The addresses are read once, while the screen is built, so one set afterwards doesn't
        // bring its button up by itself.
        rate.SetActive(pages.RatingPage is not null);
        twitter.SetActive(pages.TwitterPage is not null);
        facebook.SetActive(pages.FacebookPage is not null);
        // One address is enough for the heading: with only Twitter's set, it stands above that
        // single button.
        grownUps.Owner.SetActive(pages.RatingPage is not null || pages.TwitterPage is not null || pages.FacebookPage is not null);
        ArcadeLook.Close(p, card, ui.HideSettingsUI);
    }

    /// <summary>
    /// Returns the object rather than the button, because callers turn whole switches on and off.
    /// The caption starts at 116: the icon's 12 inset, its 96 width and a gap of 8.
    /// </summary>
    private static SceneObject Switch(GameProcess p, SceneObject card, string name, float x, Color color, string sprite, string caption, Action toggle)
    {
        var button = Hud.Button(card, name, Place.Centre(320f, 130f, x, 60f), color, "", ArcadeLook.Clicking(p, toggle));
        Ui.Image(button, "Icon", Place.At(Anchor.Left, 12f, 0f, 96f, 96f), Color.White, sprite).RaycastTarget = false;
        Hud.Label(button.Owner, "Caption", Place.Stretch(116f, 0f, 10f, 0f), caption, 36f, Color.White);
        return button.Owner;
    }

    /// <summary>The question on Esc, with the four texts of <see cref="AndroidBackButtonHandler"/>.</summary>
    private static void ExitQuestion(GameProcess p, UIManager ui)
    {
        // Lives on UIManager's own object, where the header's home button looks it up, and not on
        // the panel, so Esc is still polled while the panel is inactive.
        var handler = ui.Owner.AddComponent<AndroidBackButtonHandler>();
        handler.uiManager = ui;
        var canvas = Hud.Canvas("ExitCanvas", ExitOrder);
        // Wide and high enough to hide the whole game-over row under it, not leave its ends peeking out.
        var (shade, card) = ArcadeLook.Card(canvas, "ExitDialog", 820f, 440f);
        // Darker than the 0.5 that Card gives its shades.
        shade.GetComponent<Image>()!.Color = Palette.Shade.WithAlpha(0.7f);
        // The handler's texts are copied into the labels here; changing its fields later leaves
        // the dialog as it is.
        Hud.Label(card, "Heading", Place.At(Anchor.Top, 0f, -34f, 760f, 70f), handler.title, 52f, Palette.Ink);
        Hud.Label(card, "Question", Place.At(Anchor.Top, 0f, -116f, 760f, 60f), handler.message, 34f, Palette.Ink, bold: false);
        // A picture on each answer, so a child who cannot read yet sees home (leave) and play (stay).
        var yes = Answer(p, card, "Yes", -180f, new Color(0.92f, 0.3f, 0.25f), "home", handler.yesButton, handler.Yes);
        var no = Answer(p, card, "No", 180f, new Color(0.3f, 0.75f, 0.35f), "play", handler.noButton, handler.No);
        // Main is an index into Buttons, so 1 is "No", as it is the start button on the start
        // screen: Enter or Space stays in the arcade.
        var keys = shade.AddComponent<KeyFocus>();
        (keys.Buttons, keys.Columns, keys.Main, keys.PressWithoutRing) = ([yes, no], 2, 1, true);
        // Must be set before the handler's Start runs, since that is what hides the panel; nothing
        // here does.
        handler.panel = shade;
    }

    /// <summary>
    /// Returns the button itself, which KeyFocus needs. The caption's 136 is the picture's 18
    /// inset, its 110 width and a gap of 8.
    /// </summary>
    private static Button Answer(GameProcess p, SceneObject card, string name, float x, Color color, string sprite, string caption, Action answer)
    {
        var button = Hud.Button(card, name, Place.Centre(320f, 150f, x, -110f), Contrast.DeepenFor(color, Color.White), "", ArcadeLook.Clicking(p, answer));
        Ui.Image(button, "Picture", Place.At(Anchor.Left, 18f, 0f, 110f, 110f), Color.White, sprite).RaycastTarget = false;
        Hud.Label(button.Owner, "Caption", Place.Stretch(136f, 0f, 12f, 0f), caption, 48f, Color.White);
        return button;
    }
}
