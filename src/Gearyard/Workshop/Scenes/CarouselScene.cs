using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The workshop's entrance "level_menu": one machine at a time turning on a stand in the yard, big
/// arrows to walk the ring of eighteen, the machine's name over it, and the big play button that
/// opens the shown machine's scene.
/// </summary>
public static class CarouselScene
{
    /// <summary>Where the stand stands, so that a machine at its stand point sits in the middle of the yard.</summary>
    public static readonly Vector3 StandPosition = new(-1.5f, 0f, 0.5f);

    /// <summary>The tallest a machine is shown on the stand; taller machines are shown smaller.</summary>
    public const float ShownHeight = 3.2f;

    public static void Build(GameProcess p)
    {
        var cam = World.MainCamera(new Vector3(0f, 3.4f, -8.6f), new Vector3(0f, 1.5f, 0f), 45f);
        cam.ClearColor = Palette.Sky;
        Yard();
        var stand = new SceneObject("Stand");
        stand.Transform.Position = StandPosition;
        var disc = World.Shape(stand, "Turntable", Mesh.Cylinder, ScMendgerMenu.StandPoint - new Vector3(0f, 0.15f, 0f), new Vector3(5.6f, 0.3f, 5.6f), Palette.Panel);
        disc.SharedMaterial.Texture = TextureKind.Checks;
        disc.SharedMaterial.TextureColor = Palette.MachineYellow;
        disc.SharedMaterial.Tiling = 4f;
        World.Shape(stand, "Rim", Mesh.Torus, ScMendgerMenu.StandPoint - new Vector3(0f, 0.05f, 0f), new Vector3(5.7f, 0.5f, 5.7f), Palette.MachineOrange);

        var registry = new SceneObject("StorageShop").AddComponent<StorageShop>();
        foreach (var m in Machines.All)
        {
            registry.menuSnakePrefabs.Add(Shown(m, MachineForm.Shown, m.Name));
            registry.menuNotPrefabs.Add(Shown(m, MachineForm.Locked, m.Name + " (locked)"));
        }

        var canvas = Hud.Canvas();
        var menu = canvas.AddComponent<ScMendgerMenu>();
        menu.sceneWorld = stand;
        var home = canvas.AddComponent<MoveMenu>();
        Hud.BackButton(canvas, home.MenuMove);
        canvas.AddComponent<BackKey>().OnBack.Add(home.MenuMove);
        var keys = canvas.AddComponent<CarouselKeys>();
        keys.menu = menu;
        stand.AddComponent<NowLocal>();
        var title = Hud.Panel(canvas, "NameBar", Place.At(Anchor.Top, 0f, -24f, 620f, 100f), Palette.Panel, 50f);
        menu.locationName = Hud.Label(title.Owner, "MachineName", Place.Fill(8f), "", 60f, Palette.Ink);
        stand.GetComponent<NowLocal>()!.locationName = menu.locationName;
        Hud.IconButton(canvas, "Left", Place.At(Anchor.Left, 30f, 0f, 150f, 150f), Palette.Button, "back", menu.touchButLeft, 75f);
        Hud.IconButton(canvas, "Right", Place.At(Anchor.Right, -30f, 0f, 150f, 150f), Palette.Button, "play", menu.touchButRiht, 75f);
        menu.levelBtn = Hud.IconButton(canvas, "LevelButton", Place.At(Anchor.Bottom, 0f, 30f, 260f, 130f), Palette.Progress, "play", menu.ChangeScene, 65f);
    }

    /// <summary>A machine's carousel template: the machine in a form, turning slowly, no taller than the stand allows.</summary>
    private static Template Shown(MachinePlan m, MachineForm form, string name) => new(name, () =>
    {
        var b = m.Build(form);
        var height = b.Top + (form == MachineForm.Locked ? 2.2f : 0f);
        if (height > ShownHeight)
            b.Root.Transform.LocalScale = new Vector3(ShownHeight / height);
        b.Root.AddComponent<TraktorRotator>()._animationDbration = 10f;
        return b.Root;
    });

    private static void Yard()
    {
        World.Ground(Palette.Grass, 300f);
        foreach (var (x, z, s) in (ReadOnlySpan<(float, float, float)>)[(-14f, 16f, 8f), (12f, 18f, 10f), (0f, 26f, 12f), (-24f, 6f, 9f), (24f, 8f, 8f)])
            World.Shape(null, "Hill", Mesh.Sphere, new Vector3(x, -s * 0.3f, z), new Vector3(s * 1.6f, s, s), Palette.GrassDark);
        for (var x = -9f; x <= 9f; x += 1.5f)
            World.Shape(null, "Post", Mesh.Box, new Vector3(x, 0.45f, 6f), new Vector3(0.14f, 0.9f, 0.14f), Palette.Wood);
        World.Shape(null, "Rail", Mesh.Box, new Vector3(0f, 0.7f, 6f), new Vector3(18.4f, 0.12f, 0.08f), Palette.Wood);
        World.Shape(null, "Rail", Mesh.Box, new Vector3(0f, 0.35f, 6f), new Vector3(18.4f, 0.12f, 0.08f), Palette.Wood);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-5.5f, 1.5f), (5.5f, 2f), (-4.5f, -2.5f), (4.8f, -2f)])
            World.Shape(null, "Cone", Mesh.Cone, new Vector3(x, 0.35f, z), new Vector3(0.45f, 0.7f, 0.45f), Palette.MachineOrange);
    }
}
