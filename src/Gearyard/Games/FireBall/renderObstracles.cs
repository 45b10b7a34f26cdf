using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The fire ball run's level: it builds the obstacle layout of the stored level at the build point,
/// shows "LEVEL n" and the level numbers at the bar's ends, and fills the bar as the ball nears the
/// end line (by squared distance, so halfway reads 0.75).
/// </summary>
public sealed class renderObstracles : Behaviour
{
    /// <summary>The progress bar.</summary>
    public Image? uiFillImage;

    /// <summary>The bar's start level number.</summary>
    public Text? uiStartText;

    /// <summary>The bar's end level number.</summary>
    public Text? uiEndText;

    /// <summary>The ball.</summary>
    public Transform? playerTransform;

    public Transform? endLineTransform;

    /// <summary>Position and parent of the level's layout.</summary>
    public Transform? _buildPoint;

    /// <summary>The layout built for this level.</summary>
    public SceneObject? newObstracles;

    /// <summary>Layouts indexed by level number 1 to 9; entry 0 is not used.</summary>
    public Template?[] _obstracles = [];

    /// <summary>The level title.</summary>
    public Text? levelCauntText;

    /// <summary>World position of the end line, taken before the first frame.</summary>
    public Vector3 endLinePosition;

    /// <summary>Squared distance from the ball to the end line before the first frame.</summary>
    public float fullDistance;

    protected override void Awake()
    {
        var n = ProgressKeys.ReadLevel(Prefs, ProgressKeys.FireBallLevel, BallControll.LastLevel);
        if (levelCauntText is not null)
            levelCauntText.Value = "LEVEL " + n.ToString(CultureInfo.InvariantCulture);
        var layout = _obstracles.Length == 0 ? null : _obstracles[Math.Min(n, _obstracles.Length - 1)];
        if (layout is not null && _buildPoint is not null)
            newObstracles = Instantiate(layout, _buildPoint.Position, Quaternion.Identity, _buildPoint);
        SetLevelTexts();
    }

    protected override void Start() =>
        fullDistance = LevelBar.Begin(endLineTransform, playerTransform, ref endLinePosition);

    protected override void Update() =>
        LevelBar.Follow(uiFillImage, playerTransform, endLinePosition, fullDistance);

    /// <summary>The bar's ends show the stored level and the next one (the finish on the last level).</summary>
    public void SetLevelTexts() =>
        LevelBar.SetLabels(uiStartText, uiEndText, Prefs.GetInt(ProgressKeys.FireBallLevel), BallControll.LastLevel);

    /// <summary>The squared distance from the ball to the end line.</summary>
    public float GetDistance() => LevelBar.Measure(playerTransform, endLinePosition);

    public void UpdateProgressFill(float value) => LevelBar.SetFill(uiFillImage, value);
}
