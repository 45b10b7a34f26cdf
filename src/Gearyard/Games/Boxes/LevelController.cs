using System.Globalization;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// Runs a box clearing level: builds layout N from the stored "levelGame4", counts the crates still
/// to break on the bar and the counter, counts the physics steps in which the loader touches the platform and the
/// road, and judges whenever the loader is at rest: platform only, on its wheels, wins; road or the
/// band lost fails; a loader on the platform still leaning on a crate waits for the next tap. A
/// loader that touches the road is judged at once.
/// </summary>
public sealed partial class LevelController : Behaviour
{
    private static readonly ProcessValue<int> boxes = new(0);
    private static readonly ProcessValue<bool> pobeda = new(false);

    /// <summary>The road whose contacts fail the level.</summary>
    public Doroga? _doroga;

    /// <summary>The platform whose contacts count toward success.</summary>
    public Platforma? _platforma;

    /// <summary>The bar's share per crate: 1 / the crates at start.</summary>
    public float _coeficBox;

    /// <summary>Physics steps with the loader touching the platform.</summary>
    public int _cauntPlatformaEnter;

    /// <summary>Physics steps with the loader touching the road.</summary>
    public int _cauntEventDoroga;

    /// <summary>The crates found when the level was built.</summary>
    public SceneObject[] _clearBox = [];

    /// <summary>Bar of crates remaining.</summary>
    public Image? uiFillImage;

    /// <summary>Number of crates remaining.</summary>
    public Text? uiStartText;

    /// <summary>Title of the success panel.</summary>
    public Text? levelCompleteText;

    /// <summary>Failure panel.</summary>
    public SceneObject? _levelRestart;

    /// <summary>Success panel.</summary>
    public SceneObject? _levelComplete;

    /// <summary>Position and parent of the spawned layout.</summary>
    public Transform? _buildPoint;

    /// <summary>The spawned layout.</summary>
    public SceneObject? newlevelGame;

    /// <summary>Level layouts indexed by level number 1 to 20; entry 0 is not used.</summary>
    public Template?[] _levelGame = [];

    /// <summary>Level title.</summary>
    public Text? levelCauntText;

    /// <summary>First-level hints: two texts and two arrows.</summary>
    public SceneObject? _tapText, _moveText, _tapStrelka, _moveStrelka;

    /// <summary>The win and lose panels of the kit.</summary>
    public LevelPanels? Panels;

    /// <summary>Confetti spawned over the loader when the level is won.</summary>
    public Template? _confetti;

    private int level;
    private int shownCount = int.MinValue;

    /// <summary>Crates still standing; shared by the whole process.</summary>
    public static int _cauntBox
    {
        get => boxes.Value;
        set => boxes.Value = value;
    }

    /// <summary>The level has been decided; the controller stops judging.</summary>
    public static bool _levelPobeda
    {
        get => pobeda.Value;
        set => pobeda.Value = value;
    }

    protected override void Awake()
    {
        level = ProgressKeys.ReadLevel(Prefs, ProgressKeys.BoxesLevel, ProgressKeys.BoxesLastLevel);
        if (levelCauntText is not null)
            levelCauntText.Value = "LEVEL " + level.ToString(CultureInfo.InvariantCulture);
        var layout = level < _levelGame.Length ? _levelGame[level] : null;
        if (layout is not null && _buildPoint is not null)
            newlevelGame = Instantiate(layout, _buildPoint.Position, System.Numerics.Quaternion.Identity, _buildPoint);
        else
            Log.Error("there is no box clearing layout for level " + level.ToString(CultureInfo.InvariantCulture));
        _clearBox = Process.Objects.FindAllWithTag("BoxRemov").ToArray();
    }

    protected override void OnEnable()
    {
        if (_platforma is not null)
        {
            _platforma.LoadePlatforma += OnLoaderPlatforma;
            _platforma.LoadePlatformaExit += OnLoaderPlatformaExit;
        }
        if (_doroga is not null)
            _doroga.LoadeDoroga += OnLoaderDoroga;
    }

    protected override void OnDisable()
    {
        if (_platforma is not null)
        {
            _platforma.LoadePlatforma -= OnLoaderPlatforma;
            _platforma.LoadePlatformaExit -= OnLoaderPlatformaExit;
        }
        if (_doroga is not null)
            _doroga.LoadeDoroga -= OnLoaderDoroga;
    }

    protected override void Start()
    {
        StartHints();
        _levelPobeda = false;
        _cauntPlatformaEnter = 0;
        _cauntEventDoroga = 0;
        _cauntBox = _clearBox.Length;
        StartCount();
        ShowCount();
        _levelRestart?.SetActive(false);
        _levelComplete?.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        if (_levelPobeda)
            return;
        if (_cauntBox >= 0)
        {
            ShowCount();
            // An empty layout would divide by zero; it has no share and an empty bar.
            _coeficBox = _clearBox.Length > 0 ? 1f / _clearBox.Length : 0f;
            // The bar empties with the counter: by the crates still to break, spares aside.
            if (uiFillImage is not null)
                uiFillImage.FillAmount = ToGoFill();
        }
        SettleOnPlatform();
        // A loader that has touched the road has lost however it ends up: it is judged at once
        // rather than after it has rocked to a stop, so that the loss is not kept waiting either.
        if (LoaderPlayer.PlayerPokoi || _cauntEventDoroga > 0)
            ControlBlowNew();
        waited = LoaderPlayer.PlayerPokoi && !_levelPobeda ? waited + Time.FixedDelta : 0f;
        if (waited >= WaitBeforeHint)
            PointAtNextCrate();
    }

    /// <summary>The level number this controller built.</summary>
    public int Level => level;

    // The counter shows the crates still to break; its text is rebuilt only when that changes.
    private void ShowCount()
    {
        if (uiStartText is null || shownCount == toGo)
            return;
        shownCount = toGo;
        uiStartText.Value = toGo.ToString(CultureInfo.InvariantCulture);
    }
}
