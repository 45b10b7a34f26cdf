using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// A bar that fills as the player nears the finish line, with the level at its left end and the
/// next level at its right. The measure is the squared distance, so halfway reads 0.75.
/// </summary>
public class LevelProgressUI : Behaviour
{
    /// <summary>The bar; its fill amount is the progress.</summary>
    public Image? uiFillImage;

    /// <summary>Left label: the current level.</summary>
    public Text? uiStartText;

    /// <summary>Right label: the next level.</summary>
    public Text? uiEndText;

    public Transform? playerTransform;

    public Transform? endLineTransform;

    /// <summary>The finish line's world position, taken once before the first frame.</summary>
    public Vector3 endLinePosition;

    /// <summary>The measure between player and line before the first frame.</summary>
    public float fullDistance;

    protected override void Start() =>
        fullDistance = LevelBar.Begin(endLineTransform, playerTransform, ref endLinePosition);

    protected override void Update() =>
        LevelBar.Follow(uiFillImage, playerTransform, endLinePosition, fullDistance);

    /// <summary>Shows <paramref name="level"/> at the left end and the next level at the right (a bar with no last level).</summary>
    public void SetLevelTexts(int level) => LevelBar.SetLabels(uiStartText, uiEndText, level, int.MaxValue);

    public void UpdateProgressFill(float value) => LevelBar.SetFill(uiFillImage, value);

    /// <summary>The squared distance from the player to the finish line.</summary>
    public float GetDistance() => LevelBar.Measure(playerTransform, endLinePosition);
}
