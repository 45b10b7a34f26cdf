using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The controls of a machine's joints, shown once the machine is whole: the stick (arrows and WASD
/// drive it too) at the bottom left, and a column of hold buttons per key joint at the right, the
/// upper one above the lower one as on the keyboard (R over F, T over G, Y over H). Only the
/// motions the machine has get a control.
/// </summary>
public sealed class LinkageRig
{
    private static readonly (Key Up, Key Down)[] Columns = [(Key.R, Key.F), (Key.T, Key.G), (Key.Y, Key.H)];

    // Each column its own colour, so that a child tells the motions apart.
    private static readonly Color[] Tints = [Palette.MachineBlue, Palette.MachineOrange, Palette.MachineGreen];
    private Joystick? stick;
    private int column;

    public LinkageRig(SceneObject panel)
    {
        Panel = panel;
        Keys = panel.AddComponent<LinkageKeys>();
        Hum = panel.AddComponent<LinkageHum>();
        Hum.source = panel.AddComponent<AudioSource>();
        Hum.knock = panel.AddComponent<AudioSource>();
    }

    /// <summary>The panel; the joints' behaviours live on it, so they work only while it shows.</summary>
    public SceneObject Panel { get; }

    public LinkageKeys Keys { get; }

    public LinkageHum Hum { get; }

    /// <summary>How many columns of hold buttons the machine has.</summary>
    public int ColumnCount => column;

    /// <summary>Whether the machine has a stick.</summary>
    public bool HasStick => stick is not null;

    /// <summary>The machine's stick, made the first time a joint asks for it.</summary>
    public Joystick Stick => stick ??= MakeStick();

    /// <summary>
    /// A joint behaviour on the panel (or on <paramref name="host"/>, for the tilts that turn their own
    /// object), wired to the keys and the hum. Keys and the stick wake only with the panel, so a
    /// behaviour elsewhere waits for it too.
    /// </summary>
    public T Add<T>(SceneObject? host = null) where T : Behaviour, new()
    {
        var b = (host ?? Panel).AddComponent<T>();
        switch (b)
        {
            case ClampedJoint j:
                (j.keys, j.hum) = (Keys, Hum);
                break;
            case SmoothTilt t:
                (t.keys, t.hum) = (Keys, Hum);
                break;
            case KeySlide s:
                (s.keys, s.hum) = (Keys, Hum);
                break;
            case FrontLoader f:
                (f.keys, f.hum) = (Keys, Hum);
                break;
        }
        return b;
    }

    /// <summary>A column of two hold buttons showing the motion; returns the keys each holds.</summary>
    public (Key Up, Key Down) Column(string name, string upPicture, string downPicture)
    {
        var keys = Columns[column];
        var color = Tints[column];
        var x = -190f - column * 124f;
        Hold(name + "Up", Place.At(Anchor.TopRight, x, -170f, 112f, 112f), color, upPicture, keys.Up);
        Hold(name + "Down", Place.At(Anchor.TopRight, x, -296f, 112f, 112f), color.Scaled(0.85f), downPicture, keys.Down);
        column++;
        return keys;
    }

    /// <summary>One button whose press flips a toggle; returns its key.</summary>
    public Key Toggle(string name, string picture)
    {
        var key = Columns[column].Up;
        var color = Tints[column];
        Hold(name, Place.At(Anchor.TopRight, -190f - column * 124f, -170f, 112f, 112f), color, picture, key);
        column++;
        return key;
    }

    private void Hold(string name, Place place, Color color, string picture, Key key)
    {
        var button = Hud.IconButton(Panel, name, place, color, picture, static () => { }, 56f);
        // The motion's picture fills most of the button.
        button.Owner.Transform.Find("Icon")?.Owner.GetComponent<RectControl>()?.Set(Place.Fill(10f));
        var hold = button.Owner.AddComponent<HoldButton>();
        (hold.button, hold.keys) = (button, [key]);
        Keys.buttons.Add(hold);
        // The key's letter in a corner, for the grown-ups.
        var letter = key.ToString();
        Hud.Label(button.Owner, "Key", Place.At(Anchor.BottomRight, -6f, 4f, 36f, 30f), letter, 24f, Palette.Ink.WithAlpha(0.6f)).RaycastTarget = false;
    }

    private Joystick MakeStick()
    {
        var j = Ui.Joystick(Panel.GetComponent<RectControl>()!, "LinkageStick", Place.At(Anchor.BottomLeft, 152f, 20f, 204f, 204f), 196f);
        j.Background!.Owner.GetComponent<Image>()!.Color = Palette.Panel.WithAlpha(0.75f);
        j.Handle!.Owner.GetComponent<Image>()!.Color = Palette.MachineOrange;
        return j;
    }
}
