using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.Allocation;

/// <summary>
/// Counts the bytes each frame of a game allocates and sorts the frames by what the game was doing:
/// loading a scene (the frame of the load and the two after it, when the level builds itself), ending
/// a level (from the moment its win or loss is decided, by the panels or the scene's own sign), or play.
/// </summary>
internal sealed class FrameLedger : IDisposable
{
    // A load's frame and the two after it: the scene starts in the next, a level spawns in its first.
    private const int LoadFrames = 3;

    private readonly HeadlessGame game;
    private readonly string scene;
    private readonly Func<HeadlessGame, bool>? ended;
    private LevelPanels? panels;
    private int loadedAt = int.MinValue / 2;

    public FrameLedger(HeadlessGame game, string scene, Func<HeadlessGame, bool>? ended)
    {
        this.game = game;
        this.scene = scene;
        this.ended = ended;
        game.Stepped += OnStepped;
        game.Process.Scenes.Loaded += OnLoaded;
        game.Process.NoteAllocations = true;
        panels = game.FindObjectOfType<LevelPanels>();
    }

    /// <summary>Frames counted in the scene.</summary>
    public int Frames { get; private set; }

    /// <summary>Play frames that allocated: frame, bytes, and where the frame first allocated.</summary>
    public List<(int Frame, long Bytes, string Where)> Play { get; } = new();

    /// <summary>Frames of a load or a level's end that allocated.</summary>
    public List<(int Frame, long Bytes, string Why)> Allowed { get; } = new();

    public void Dispose()
    {
        game.Stepped -= OnStepped;
        game.Process.Scenes.Loaded -= OnLoaded;
        game.Process.NoteAllocations = false;
    }

    private string Where()
    {
        var by = game.Process.FirstAllocationBy;
        return (game.Process.FirstAllocationPhase ?? "between frames") + (by is null ? "" : " in " + by.Name);
    }

    private void OnLoaded(int index)
    {
        // Carried out at the end of a frame not yet counted, or before the next one: either way the next counted.
        loadedAt = Frames;
        panels = null;
    }

    private void OnStepped()
    {
        if (game.ActiveScene != scene)
            return;
        var frame = Frames++;
        panels ??= game.FindObjectOfType<LevelPanels>();
        var bytes = game.FrameBytes;
        if (bytes == 0)
            return;
        if (frame - loadedAt < LoadFrames)
            Allowed.Add((frame, bytes, "a scene load"));
        else if (panels?.IsDecided == true || (ended is not null && game.Within(() => ended(game))))
            Allowed.Add((frame, bytes, "a level's end"));
        else
            Play.Add((frame, bytes, Where()));
    }
}
