using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Boxes;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>How a played level ended.</summary>
public enum Outcome
{
    Undecided,
    Won,
    Lost,
}

/// <summary>
/// Plays one box clearing level headless as a person would: opens the scene at a stored level,
/// waits for the pile to settle, taps crates where the camera shows them, and waits for the verdict.
/// </summary>
internal sealed class BoxesPlay
{
    // A person waits until things have stopped moving before the next tap; this long at most.
    private const double SettleSeconds = 12;

    private BoxesPlay(HeadlessGame game, SceneObject[] crates)
    {
        Game = game;
        Crates = crates;
    }

    public HeadlessGame Game { get; }

    /// <summary>The level's crates in table order (destroyed ones stay in place).</summary>
    public SceneObject[] Crates { get; }

    public int Taps { get; private set; }

    public LevelController Controller => Game.FindObjectOfType<LevelController>()!;

    public static BoxesPlay Open(int level, HeadlessOptions? options = null) =>
        On(GameRun.Open(SceneNames.Boxes, options, p => p.SetInt(ProgressKeys.BoxesLevel, level)));

    /// <summary>Plays the level of <paramref name="game"/>, which stands in box clearing or opens <paramref name="load"/> first.</summary>
    public static BoxesPlay On(HeadlessGame game, string? load = null)
    {
        if (load is not null)
        {
            game.LoadScene(load);
            game.RunFrames(1);
        }
        var crates = game.Within(() => game.Process.Objects.FindAllWithTag("BoxRemov").ToArray());
        var play = new BoxesPlay(game, crates);
        play.Settle();
        return play;
    }

    public Outcome Outcome => Game.Within(() =>
        Game.Find("LevelRestart") is not null ? Outcome.Lost
        : Game.Find("LevelComplete") is not null ? Outcome.Won
        : Outcome.Undecided);

    /// <summary>
    /// Waits until the loader is at rest (or the level is decided). A loader that has just lost its
    /// support still reads zero for a step or two before gravity takes it, so a person's short pause comes first.
    /// </summary>
    public void Settle()
    {
        Game.RunSeconds(0.4);
        Game.RunUntil(() => LevelController._levelPobeda || (LoaderPlayer.PlayerPokoi && CameraStill()), SettleSeconds);
        // A decided level's panel comes in a moment later; a person waits for it.
        if (Game.Within(() => LevelController._levelPobeda))
            Game.RunUntil(() => Controller.Panels!.IsOpen, 3);
    }

    /// <summary>Taps crate <paramref name="index"/> where the camera shows it, then waits for things to settle.</summary>
    public void Tap(int index)
    {
        var crate = Crates[index];
        if (!SceneObject.Exists(crate))
            throw new InvalidOperationException($"crate {index} is already gone");
        var point = Game.Input.ScreenPointOf(crate);
        if (point.X < 0f || point.Y < 0f || point.X >= Game.Options.ScreenWidth || point.Y >= Game.Options.ScreenHeight)
            throw new InvalidOperationException($"crate {index} is off the screen at {point}");
        Game.Input.TapObject(crate);
        Taps++;
        Game.RunFrames(3);
        if (SceneObject.Exists(crate) || Game.FindObjectOfType<LevelController>() is null)
            throw new InvalidOperationException($"the tap on crate {index} did not reach it");
        Settle();
    }

    /// <summary>Plays taps in order while the level is open; returns how it ended.</summary>
    public Outcome Play(IEnumerable<int> order)
    {
        foreach (var i in order)
        {
            if (Outcome != Outcome.Undecided)
                break;
            Tap(i);
        }
        return Outcome;
    }

    private bool CameraStill()
    {
        var cam = Game.Process.MainCamera!.GetComponent<CameraControl>()!;
        var p = cam.Transform.Position;
        var l = cam.loaderPlayerPosition;
        return MathF.Abs(p.Y - (l.Y + cam.offset.Y)) < 0.05f || p.Y <= 0f;
    }
}
