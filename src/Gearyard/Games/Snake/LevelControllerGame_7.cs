using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// Runs one tractor snake level: builds layout N of the stored "Game7Snake" and a field picked at
/// random, counts the crops, counts down "3", "2", "1", "GO!" in real seconds, fills the bar as the
/// crops go, opens the exit door after the last one, and shows the win or lose panel when the tractor
/// reaches the gate or a fence.
/// </summary>
public sealed partial class LevelControllerGame_7 : Behaviour
{
    private static readonly ProcessValue<bool> pobeda = new(false);
    private static readonly ProcessValue<bool> started = new(false);

    /// <summary>The crops in the level, counted when it was built.</summary>
    public int _foodCaunt;

    /// <summary>The crops eaten so far.</summary>
    public int _foodCauntPlayer;

    /// <summary>The bar's share per crop.</summary>
    public float _coeficBox;

    /// <summary>The bar of crops eaten.</summary>
    public Image? uiFillImage;

    /// <summary>The number of crops eaten.</summary>
    public Text? uiStartText;

    /// <summary>The win panel's title.</summary>
    public Text? levelCompleteText;

    /// <summary>The countdown's text.</summary>
    public Text? CountDownText;

    /// <summary>Whether the level counts down before it starts (without it, it never starts).</summary>
    public bool CountDown = true;

    /// <summary>The lose and win panels.</summary>
    public SceneObject? _levelRestart, _levelComplete;

    /// <summary>The joystick's object, shown only while the tractor is driven.</summary>
    public SceneObject? _joystickDed;

    /// <summary>Where the layout and the field are built, and their parent.</summary>
    public Transform? _buildPoint;

    /// <summary>The spawned layout and field.</summary>
    public SceneObject? newlevelGame, newpoleGame;

    /// <summary>The layouts, indexed by level number 1 to 15; entry 0 is not used.</summary>
    public Template?[] _levelGame = [];

    /// <summary>The field ground variants; one is picked at random per level.</summary>
    public Template?[] _levelPole = [];

    /// <summary>The level title.</summary>
    public Text? levelCauntText;

    /// <summary>The confetti and the arrows to the exit, found by name when the level starts.</summary>
    public SceneObject? _fxConfeti, _strelkaVP;

    /// <summary>The crops of each kind found when the level was built.</summary>
    public SceneObject[] _beetroot = [], _bush_Plant_01 = [], _bush_Plant_02 = [], _cabbage = [], _carrot = [], _onion_Plant = [],
        _pumpkin = [], _tomato_Plant = [], _watermelon = [], _cornPlant = [], _sunflowerPlant = [], _wheatPlant = [];

    /// <summary>The tractor, asked what wrecked it for the lose card's caption.</summary>
    public SnakeControl? Tractor;

    /// <summary>The shared win and lose panels, which bring the success and failure panels in.</summary>
    public LevelPanels? Panels;

    private int level;

    // The counter's texts for 0 to the level's crops, made with the level so that a bite builds no string.
    private string[] countTexts = [];

    /// <summary>The level is completed: the trailers stop following.</summary>
    public static bool _levelPobedaSnake
    {
        get => pobeda.Value;
        set => pobeda.Value = value;
    }

    /// <summary>The countdown has reached "GO!": the tractor drives.</summary>
    public static bool _levelStartSnake
    {
        get => started.Value;
        set => started.Value = value;
    }

    /// <summary>The level number this controller built.</summary>
    public int Level => level;

    protected override void Awake()
    {
        level = ProgressKeys.ReadLevel(Prefs, ProgressKeys.SnakeLevel, SnakeLevels.All.Count);
        if (levelCauntText is not null)
            levelCauntText.Value = "LEVEL " + level.ToString(CultureInfo.InvariantCulture);
        var at = _buildPoint?.Position ?? Vector3.Zero;
        var layout = level < _levelGame.Length ? _levelGame[level] : null;
        if (layout is not null)
            newlevelGame = Instantiate(layout, at, Quaternion.Identity, _buildPoint);
        else
            Log.Error("there is no tractor snake layout for level " + level.ToString(CultureInfo.InvariantCulture));
        if (_levelPole.Length > 0 && _levelPole[Random.Range(0, _levelPole.Length)] is { } pole)
            newpoleGame = Instantiate(pole, at, Quaternion.Identity, _buildPoint);
        CollectCrops();
        countTexts = new string[_foodCaunt + 1];
        for (var n = 0; n <= _foodCaunt; n++)
            countTexts[n] = n.ToString(CultureInfo.InvariantCulture);
        Log.Info(_foodCaunt.ToString(CultureInfo.InvariantCulture));
    }

    private void CollectCrops()
    {
        _beetroot = Crops("Beetroot");
        _bush_Plant_01 = Crops("Bush_Plant_01");
        _bush_Plant_02 = Crops("Bush_Plant_02");
        _cabbage = Crops("Cabbage");
        _carrot = Crops("Carrot");
        _onion_Plant = Crops("Onion_Plant");
        _pumpkin = Crops("Pumpkin");
        _tomato_Plant = Crops("Tomato_Plant");
        _watermelon = Crops("Watermelon");
        _cornPlant = Crops("Corn_Plant");
        _sunflowerPlant = Crops("Sunflower_Plant");
        _wheatPlant = Crops("Wheat_Plant");
        _foodCaunt = _beetroot.Length + _bush_Plant_01.Length + _bush_Plant_02.Length + _cabbage.Length + _carrot.Length
            + _onion_Plant.Length + _pumpkin.Length + _tomato_Plant.Length + _watermelon.Length + _cornPlant.Length
            + _sunflowerPlant.Length + _wheatPlant.Length;
        _foodCauntPlayer = 0;
    }

    /// <summary>The crop kind the level grows most of (the first such in kind order), or −1 for a level without crops.</summary>
    public int MostGrown()
    {
        var best = -1;
        var most = 0;
        for (var kind = 0; kind < CropKinds.Count; kind++)
        {
            var n = CropsOf(kind).Length;
            if (n > most)
                (best, most) = (kind, n);
        }
        return best;
    }

    /// <summary>The crops of kind <paramref name="kind"/> found when the level was built.</summary>
    public SceneObject[] CropsOf(int kind) => kind switch
    {
        0 => _carrot,
        1 => _beetroot,
        2 => _onion_Plant,
        3 => _bush_Plant_01,
        4 => _bush_Plant_02,
        5 => _cabbage,
        6 => _pumpkin,
        7 => _watermelon,
        8 => _tomato_Plant,
        9 => _cornPlant,
        10 => _sunflowerPlant,
        11 => _wheatPlant,
        _ => [],
    };

    /// <summary>The counter's text for <paramref name="n"/> crops eaten.</summary>
    private string CountText(int n) => (uint)n < (uint)countTexts.Length ? countTexts[n] : n.ToString(CultureInfo.InvariantCulture);

    private SceneObject[] Crops(string tag) => Process.Objects.FindAllWithTag(tag).ToArray();
}
