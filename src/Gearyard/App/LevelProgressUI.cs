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

    protected override void Start()
    {
        if (endLineTransform is not null)
            endLinePosition = endLineTransform.Position;
        fullDistance = GetDistance();
    }

    protected override void Update()
    {
        if (playerTransform is null || playerTransform.Position.Z > endLinePosition.Z)
            return;
        UpdateProgressFill(Fill(fullDistance, GetDistance()));
    }

    /// <summary>The fill for a starting measure and a current one: clamped to 0..1, 0 when the start was on the line.</summary>
    public static float Fill(float fullDistance, float distance) =>
        fullDistance == 0f ? 0f : Math.Clamp((fullDistance - distance) / fullDistance, 0f, 1f);

    /// <summary>Shows <paramref name="level"/> at the left end and the next level at the right.</summary>
    public void SetLevelTexts(int level)
    {
        if (uiStartText is not null)
            uiStartText.Value = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (uiEndText is not null)
            uiEndText.Value = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void UpdateProgressFill(float value)
    {
        if (uiFillImage is not null)
            uiFillImage.FillAmount = value;
    }

    /// <summary>The squared distance from the player to the finish line.</summary>
    public float GetDistance() =>
        playerTransform is null ? 0f : Vector3.DistanceSquared(playerTransform.Position, endLinePosition);
}
