using System.Globalization;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// Runs a road puzzle level on "LevelController": builds board N from the stored "Game8Petnashki"
/// with a random background and truck look, counts the route tiles in place, starts the truck
/// when every one is, and shows the success panel when the truck reaches the end of the road. It
/// starts before the tiles, which report to it from their own start.
/// </summary>
[RunOrder(-100)]
public sealed class ControllerGame8 : Behaviour
{
    private static readonly ProcessValue<bool> driving = new(false);

    /// <summary>The route tiles: every active object tagged "Track" when the level starts.</summary>
    public SceneObject[] _trackMove = [];

    /// <summary>The truck's looks; one is shown per level.</summary>
    public SceneObject[] _trackModel = [];

    /// <summary>Route tiles in place.</summary>
    public int sumTrack;

    /// <summary>Level title.</summary>
    public Text? levelCauntText;

    /// <summary>Success panel.</summary>
    public SceneObject? _levelComplete;

    /// <summary>Title of the success panel.</summary>
    public Text? levelCompleteText;

    /// <summary>Position and parent of the board and background.</summary>
    public Transform? _buildPoint;

    /// <summary>The spawned board and background.</summary>
    public SceneObject? newlevelGame, newpoleGame;

    /// <summary>Boards indexed by level number 1 to 16; entry 0 is not used.</summary>
    public Template?[] _levelGame = [];

    /// <summary>Backgrounds; one is picked at random per level.</summary>
    public Template[] _levelFon = [];

    /// <summary>The win panel of the kit, which brings <see cref="_levelComplete"/> in a moment after the finish.</summary>
    public LevelPanels? Panels;

    /// <summary>Confetti over the truck and fireworks over the finish.</summary>
    public Template? _confetti, _fireworks;

    /// <summary>Seconds the celebration at the finish plays before the success panel comes in.</summary>
    public const float CelebrationSeconds = 2.5f;

    /// <summary>The truck is driving; tiles ignore turns while it is set. Shared by the whole process.</summary>
    public static bool moveTruckPlayer
    {
        get => driving.Value;
        set => driving.Value = value;
    }

    /// <summary>The level number this controller built.</summary>
    public int Level { get; private set; }

    protected override void Awake()
    {
        Level = ProgressKeys.ReadLevel(Prefs, ProgressKeys.RoadPuzzleLevel, RoadBoards.All.Count);
        if (levelCauntText is not null)
            levelCauntText.Value = "LEVEL " + Level.ToString(CultureInfo.InvariantCulture);
        var at = _buildPoint?.Position ?? System.Numerics.Vector3.Zero;
        var board = Level < _levelGame.Length ? _levelGame[Level] : null;
        if (board is not null)
            newlevelGame = Instantiate(board, at, System.Numerics.Quaternion.Identity, _buildPoint);
        else
            Log.Error("there is no road puzzle board for level " + Level.ToString(CultureInfo.InvariantCulture));
        if (_levelFon.Length > 0)
            newpoleGame = Instantiate(_levelFon[Random.Range(0, _levelFon.Length)], at, System.Numerics.Quaternion.Identity, _buildPoint);
        sumTrack = 0;
    }

    protected override void Start()
    {
        _trackMove = Process.Objects.FindAllWithTag("Track").ToArray();
        moveTruckPlayer = false;
        _levelComplete?.SetActive(false);
        if (_trackModel.Length > 0)
        {
            var shown = Random.Range(0, _trackModel.Length);
            for (var i = 0; i < _trackModel.Length; i++)
                _trackModel[i].SetActive(i == shown);
        }
    }

    /// <summary>A route tile came into place.</summary>
    public void CauntTrackPlus()
    {
        sumTrack += 1;
        if (sumTrack == _trackMove.Length)
            StartTruck();
    }

    /// <summary>A counted route tile left its place.</summary>
    public void CauntTrackMinus()
    {
        sumTrack -= 1;
        if (sumTrack == _trackMove.Length)
            StartTruck();
    }

    /// <summary>The truck reached the end of the road: success sound, title and panel.</summary>
    public void LevelComplete()
    {
        AudioManager.Play("Level_complete");
        var caption = LevelAdvance.CompletionTitle(Prefs.GetInt(ProgressKeys.RoadPuzzleLevel));
        if (levelCompleteText is not null)
            levelCompleteText.Value = caption;
        // The drive ends in a party at the finish, which the camera circles, before the panel.
        LevelPanels.ShowWinOr(Panels, _levelComplete, caption, CelebrationSeconds);
        Celebrate();
    }

    /// <summary>The truck's horn and a hop, confetti over it, fireworks over the finish and the finish's banner waving.</summary>
    private void Celebrate()
    {
        AudioManager.Play("signal");
        var up = new System.Numerics.Vector3(0f, 1f, 0f);
        if (FindObjectOfType<MoveTruckPetnashki>() is { } truck)
        {
            truck.Transform.PunchScale(new System.Numerics.Vector3(0.25f, 0.35f, 0.25f), 0.6f, 6);
            if (_confetti is not null)
                Destroy(Instantiate(_confetti, truck.Transform.Position + up * 2f, System.Numerics.Quaternion.Identity), 4f);
        }
        if (Find("Finish") is { } finish)
        {
            finish.Transform.PunchScale(new System.Numerics.Vector3(0.2f), 0.8f, 5);
            if (_fireworks is not null)
            {
                foreach (var x in (ReadOnlySpan<float>)[-3f, 3f])
                    Destroy(Instantiate(_fireworks, finish.Transform.TransformPoint(new System.Numerics.Vector3(x, 5f, 0f)), System.Numerics.Quaternion.Identity), 4f);
            }
        }
    }

    /// <summary>Logs the route size and the count, for a scene control.</summary>
    public void PrintCaunt()
    {
        Log.Info(_trackMove.Length.ToString(CultureInfo.InvariantCulture) + "_trackMove");
        Log.Info(sumTrack.ToString(CultureInfo.InvariantCulture) + "_sumTrack");
    }

    private void StartTruck()
    {
        moveTruckPlayer = true;
        Log.Info("Move Truck Player");
        AudioManager.Play("motor");
    }
}
