using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Arcade.Screens;
using Gearyard.Engine;

namespace Gearyard.Tests.Arcade;

/// <summary>The arcade opened as a player reaches it, with a wall clock the test turns and pictures kept in a folder of its own.</summary>
internal sealed class ArcadeStage : IDisposable
{
    /// <summary>The moment every stage starts at.</summary>
    public static readonly DateTime Noon = new(2026, 12, 24, 12, 0, 0, DateTimeKind.Utc);

    private readonly bool ownsFolder;

    public ArcadeStage(string? data = null, Action<PreferenceStore>? prefs = null, string scene = SceneNames.Arcade, (int Width, int Height)? size = null)
    {
        ownsFolder = data is null;
        Folder = data ?? Directory.CreateTempSubdirectory("arcade-").FullName;
        var options = new HeadlessOptions { DataFolder = Path.Combine(Folder, "prefs") };
        if (size is { } s)
            (options.ScreenWidth, options.ScreenHeight) = s;
        Game = GameRun.Open(scene, options, prefs);
        Game.Process.Options.WallClock = () => Now;
        Kit.Sharer.PicturesFolder = Path.Combine(Folder, "Pictures");
    }

    public HeadlessGame Game { get; }

    /// <summary>The folder of the store and the pictures.</summary>
    public string Folder { get; }

    /// <summary>The wall clock's time.</summary>
    public DateTime Now { get; set; } = Noon;

    public ArcadeKit Kit => Game.Within(() => ArcadeKit.Of(Game.Process));

    public UIManager Ui => Game.FindObjectOfType<UIManager>()!;

    public GameManager Manager => Game.FindObjectOfType<GameManager>()!;

    /// <summary>Presses the active button named <paramref name="name"/> as a person would.</summary>
    public void Press(string name)
    {
        var o = Game.Find(name) ?? throw new InvalidOperationException($"no active {name}");
        Game.Input.Press(o.GetComponent<Button>()!);
    }

    /// <summary>Taps the start control, then ends the run as a fall would.</summary>
    public void StartAndFall()
    {
        Press("TapToStart");
        Game.Within(() => Manager.GameOver());
    }

    /// <summary>The same store and pictures in a fresh process, as after closing and opening the game.</summary>
    public ArcadeStage Restart(string scene = SceneNames.Arcade)
    {
        Game.Process.Shutdown();
        return new ArcadeStage(Folder, scene: scene);
    }

    public void Dispose()
    {
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }
}
