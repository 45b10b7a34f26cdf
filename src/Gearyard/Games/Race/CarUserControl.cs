using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// The race: builds the level's track, counts down "3", "2", "1", "GO!", lets the player set the car's
/// top speed (hold to go faster, let go to slow down, gas and brake in bigger steps), counts
/// checkpoints for the places and gate passages for the laps, and ends the race on the fourth gate
/// passage as won or on a border wall as lost.
/// </summary>
public sealed partial class CarUserControl : Behaviour
{
    public SceneObject? CarPlayer;
    public SceneObject[] CarBot = [];
    public SceneObject? WaypointSystemPlayer;
    public SceneObject[] barrierPoints = [];
    public Template[] _barrierGame6 = [];
    public SceneObject? moveCamera;
    public Transform? _buildPointRoad;
    public SceneObject? newlevelGame;
    public Template?[] _levelGame = [];
    public CarPhysics? _carController;
    public SumWaypoints? _sumWaypoints;
    public Text? _scoreText;
    public Text? CountDownText;
    public bool CountDown;
    public Text? uiStartText;
    public Text? LapText;
    public SceneObject? _tap_move;
    public SceneObject? number1Player;
    public SceneObject? number2Player;
    public SceneObject? number1Bot;
    public SceneObject? number2Bot;
    public SceneObject? _levelComplete;
    public SceneObject? _kubok1;
    public SceneObject? _kubok2;
    public SceneObject? _levelRestart;
    public CarPlayerContact? _carWaypoint;
    public CarPlayerContact? _carGaet;
    public CarPlayerContact? _carBortik;
    public Template? _victoriEffect;
    public SceneObject? _gate;
    public float _speed_text;
    public int _cauntPlayerWaypoints;
    public int _cauntLapStart = 3;
    public int _cauntLapFinish;
    public int _botSpeed;
    public bool levelOver;

    /// <summary>The win and lose panels; the complete and restart panels above are theirs.</summary>
    public LevelPanels? Panels;

    /// <summary>The "+" control: a finger held on it drives as one held on the road does.</summary>
    public Button? GasButton;

    /// <summary>The highest top speed the hold throttle reaches.</summary>
    public const float HoldTop = 160f;

    /// <summary>The level being raced, as read when the scene opened.</summary>
    public int Level { get; private set; }

    protected override void Awake()
    {
        Level = ProgressKeys.ReadLevel(Prefs, ProgressKeys.RaceLevel, RaceTracks.Count);
        var layout = Level < _levelGame.Length ? _levelGame[Level] : null;
        if (layout is not null && _buildPointRoad is not null)
            newlevelGame = Instantiate(layout, _buildPointRoad.Position, System.Numerics.Quaternion.Identity, _buildPointRoad);

        CarPlayer = Find("CarPlayer");
        _carController = CarPlayer?.GetComponent<CarPhysics>();
        CarBot = [.. Process.Objects.FindAllWithTag("CarBot")];
        barrierPoints = [.. Process.Objects.FindAllWithTag("barrier_point")];
        _carWaypoint = _carGaet = _carBortik = CarPlayer?.GetComponent<CarPlayerContact>();
        WaypointSystemPlayer = Find("WaypointSystemPlayer");
        _sumWaypoints = WaypointSystemPlayer?.GetComponent<SumWaypoints>();

        number1Player = Find("Number_01_Player");
        number2Player = Find("Number_02_Player");
        number1Bot = Find("Number_01_Bot");
        number2Bot = Find("Number_02_Bot");
        foreach (var o in (ReadOnlySpan<SceneObject?>)[number1Player, number2Player, number1Bot, number2Bot, _kubok1, _kubok2])
            o?.SetActive(false);

        // The follow camera keeps to the car that the track brought.
        if (moveCamera?.GetComponent<CameraControlGame62>() is { } follow && CarPlayer is not null)
            follow.target = CarPlayer.Transform;
    }

    protected override void OnEnable()
    {
        if (_carWaypoint is null)
            return;
        _carWaypoint.ControlWaypoint += OnСarWaypoin;
        _carGaet!.ControlGate += OnСarGate;
        _carBortik!.ControlBortik += OnСarBortik;
    }

    protected override void OnDisable()
    {
        if (_carWaypoint is null)
            return;
        _carWaypoint.ControlWaypoint -= OnСarWaypoin;
        _carGaet!.ControlGate -= OnСarGate;
        _carBortik!.ControlBortik -= OnСarBortik;
    }

    protected override void Start()
    {
        levelOver = true;
        for (var i = 0; i < barrierPoints.Length && _barrierGame6.Length > 0; i++)
            Instantiate(_barrierGame6[Random.Range(0, _barrierGame6.Length)], barrierPoints[i].Transform.Position, System.Numerics.Quaternion.Identity);
        SetLevelTexts();
        _gate = Find("Gate");
        _cauntPlayerWaypoints = 0;
        SetTopSpeed(0f);
        _cauntLapStart = 3;
        _cauntLapFinish = 0;
        ShowLaps();
        ShowSpeed();
        foreach (var o in (ReadOnlySpan<SceneObject?>)[_tap_move, _levelComplete, _levelRestart])
            o?.SetActive(false);
        if (!CountDown)
            return;
        if (CountDownText is not null)
            StartRoutine(StartCountDown());
        else
            Log.Error("You have not set up Vorn Countdown correctly");
    }

    /// <summary>Shows the level number.</summary>
    public void SetLevelTexts()
    {
        if (uiStartText is not null)
            uiStartText.Value = Figure(Level);
    }
}
