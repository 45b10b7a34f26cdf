using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// The hub's hidden way into the arcade: the little digger in the hub's top-left corner. Each tap
/// makes it honk and wobble; the third tap in a row opens the arcade.
/// </summary>
public sealed class ArcadeDoor : Behaviour
{
    /// <summary>Taps that open the arcade.</summary>
    public const int TapsToOpen = 3;

    /// <summary>Seconds after which the taps counted so far are forgotten.</summary>
    public const float Patience = 3f;

    /// <summary>The picture that wobbles.</summary>
    public HubIcon? icon;

    private int taps;
    private float lastTap = float.NegativeInfinity;
    private float wobble;
    private float baseYaw;

    /// <summary>Taps counted towards opening.</summary>
    public int Taps => taps;

    /// <summary>Adds the door to the hub: a see-through button in the top-left corner with the digger standing in it.</summary>
    public static ArcadeDoor Add(SceneObject canvas)
    {
        var button = Hud.Button(canvas, "ArcadeDoor", Place.At(Anchor.TopLeft, 16f, -8f, 176f, 116f), Color.White.WithAlpha(0f), "", null);
        var model = new SceneObject("ArcadeDoorModel");
        var part = new SceneObject("Digger", model);
        part.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0.5f, 0f);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = CharacterRegistry.DoorModel;
        renderer.SharedMaterial = new Material(Color.White) { Name = "ArcadeDoor" };
        renderer.CastShadow = false;
        var icon = model.AddComponent<HubIcon>();
        (icon.CaptionHeight, icon.Press, icon.Face, icon.Yaw) = (0f, button, button.GetComponent<RectControl>(), 150f);
        var door = button.Owner.AddComponent<ArcadeDoor>();
        door.icon = icon;
        button.OnClick.Add(door.Tap);
        return door;
    }

    /// <summary>One tap: a honk and a wobble; the third within a few seconds of each other opens the arcade.</summary>
    public void Tap()
    {
        var now = (float)Time.RealNow;
        taps = now - lastTap > Patience ? 1 : taps + 1;
        lastTap = now;
        AudioManager.Play("signal");
        Log.Info($"arcade door tapped ({taps})");
        wobble = 1f;
        if (taps < TapsToOpen)
            return;
        taps = 0;
        Scenes.LoadScene(SceneNames.Arcade);
    }

    protected override void Start() => baseYaw = icon?.Yaw ?? 0f;

    protected override void Update()
    {
        if (icon is null || wobble <= 0f)
            return;
        wobble = MathF.Max(0f, wobble - Time.UnscaledDelta * 1.6f);
        icon.Yaw = baseYaw + 35f * wobble * MathF.Sin(wobble * 30f);
    }
}
