using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// The bridge level: it lays out the stored level's road and cargo, fills the bar as the truck
/// nears the end line, celebrates at the finish gate and shows the restart panel whenever a piece
/// of cargo falls off. It also switches between the top view and the cab view.
/// </summary>
public sealed partial class LevelProgressGame5 : Behaviour
{
    /// <summary>The last level; on it the bar's right end shows the finish.</summary>
    public const int LastLevel = 18;

    public Image? uiFillImage;
    public Text? uiStartText;
    public Text? uiEndText;
    public Transform? playerTransform;

    /// <summary>The object named "End Line", found after the layout is spawned.</summary>
    public SceneObject? endLineTransform;

    /// <summary>The celebration, spawned twice at the finish.</summary>
    public Template? _victoriEffect;

    /// <summary>The object named "Gate", found after the layout is spawned.</summary>
    public SceneObject? _gate;

    public SceneObject? _levelComplete;
    public SceneObject? _levelRestart;
    public CarScriptMove? _car;
    public KuzovControlGruz? _kuzov;
    public Transform? _buildPointRoad;
    public SceneObject? newlevelGame;
    public Template[] _levelGame = [];
    public Transform? _buildPointGruz;
    public SceneObject? newgruzGame;
    public Template[] _gruzGame = [];
    public SceneObject? _cameraTop;
    public SceneObject? _cameraKabina;
    public SceneObject? _buttoncameraTop;
    public SceneObject? _buttoncameraKabina;

    /// <summary>World position of the end line, taken at start.</summary>
    public Vector3 endLinePosition;

    /// <summary>Squared distance from the truck to the end line at start.</summary>
    public float fullDistance;

    /// <summary>The shared win and lose panels.</summary>
    public LevelPanels? Panels;

    protected override void OnEnable()
    {
        if (_car is not null)
            _car.CarPlayerGate += OnCarPlayerGate;
        if (_kuzov is not null)
            _kuzov.ControlGruz += OnKuzovGruz;
    }

    protected override void OnDisable()
    {
        if (_car is not null)
            _car.CarPlayerGate -= OnCarPlayerGate;
        if (_kuzov is not null)
            _kuzov.ControlGruz -= OnKuzovGruz;
    }

    protected override void Start()
    {
        var level = ProgressKeys.ReadLevel(Prefs, ProgressKeys.BridgeLevel, LastLevel);
        SetLevelTexts();
        if (_buildPointRoad is not null && level < _levelGame.Length)
            newlevelGame = Instantiate(_levelGame[level], _buildPointRoad.Position, Quaternion.Identity, _buildPointRoad);
        if (_buildPointGruz is not null && level < _gruzGame.Length)
            newgruzGame = Instantiate(_gruzGame[level], _buildPointGruz.Position, Quaternion.Identity, _buildPointGruz);
        endLineTransform = Find("End Line");
        _gate = Find("Gate");
        fullDistance = LevelBar.Begin(endLineTransform?.Transform, playerTransform, ref endLinePosition);
        _levelComplete?.SetActive(false);
        _levelRestart?.SetActive(false);
        _buttoncameraTop?.SetActive(true);
        _cameraTop?.SetActive(true);
        _buttoncameraKabina?.SetActive(false);
        _cameraKabina?.SetActive(false);
    }

    protected override void Update()
    {
        WatchStuck();
        LevelBar.Follow(uiFillImage, playerTransform, endLinePosition, fullDistance);
    }

    /// <summary>The left number is the level, the right one the next (the finish on the last level).</summary>
    public void SetLevelTexts() =>
        LevelBar.SetLabels(uiStartText, uiEndText, Prefs.GetInt(ProgressKeys.BridgeLevel), LastLevel);

    /// <summary>The squared distance from the truck to the end line.</summary>
    public float GetDistance() => LevelBar.Measure(playerTransform, endLinePosition);
}
