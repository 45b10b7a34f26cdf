using System.Globalization;
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The level progress bar's rules, written once for every behaviour that carries the bar
/// (<see cref="LevelProgressUI"/> and the level behaviours of the lane, the fire ball run, the
/// bridge and the race): the squared measure to the finish line, the starting measure taken once,
/// the clamped fill that moves only before the line, and the level numbers at the bar's ends.
/// </summary>
public static class LevelBar
{
    /// <summary>The picture the right end shows on a game's last level, where there is no next number.</summary>
    public const string FinishSprite = "star";

    /// <summary>The squared distance from <paramref name="player"/> to <paramref name="endLine"/>; 0 without a player.</summary>
    public static float Measure(Transform? player, Vector3 endLine) =>
        player is null ? 0f : Vector3.DistanceSquared(player.Position, endLine);

    /// <summary>The fill for a starting measure and a current one: clamped to 0..1, 0 when the start was on the line.</summary>
    public static float Fill(float fullDistance, float distance) =>
        fullDistance == 0f ? 0f : Math.Clamp((fullDistance - distance) / fullDistance, 0f, 1f);

    /// <summary>
    /// Takes the finish line's position (when there is a line) into <paramref name="endLinePosition"/>
    /// and returns the starting measure.
    /// </summary>
    public static float Begin(Transform? endLine, Transform? player, ref Vector3 endLinePosition)
    {
        if (endLine is not null)
            endLinePosition = endLine.Position;
        return Measure(player, endLinePosition);
    }

    /// <summary>
    /// One frame of the bar: while the player is before the line (z at most the line's) the fill
    /// follows the measure; past it the bar keeps its last fill. <paramref name="byPlainDistance"/>
    /// fills by the distance itself instead of its square.
    /// </summary>
    public static void Follow(Image? bar, Transform? player, Vector3 endLinePosition, float fullDistance, bool byPlainDistance = false)
    {
        if (player is null || player.Position.Z > endLinePosition.Z)
            return;
        var d = Measure(player, endLinePosition);
        SetFill(bar, byPlainDistance ? Fill(MathF.Sqrt(fullDistance), MathF.Sqrt(d)) : Fill(fullDistance, d));
    }

    /// <summary>Sets the bar's fill amount directly.</summary>
    public static void SetFill(Image? bar, float value)
    {
        if (bar is not null)
            bar.FillAmount = value;
    }

    /// <summary>
    /// The left end shows <paramref name="level"/>, the right end the next level; on the last level
    /// (<paramref name="lastLevel"/> or above) there is no next one, and the right end's badge turns
    /// into the finish star instead of showing a number past the last.
    /// </summary>
    public static void SetLabels(Text? start, Text? end, int level, int lastLevel)
    {
        if (start is not null)
            start.Value = level.ToString(CultureInfo.InvariantCulture);
        if (end is null)
            return;
        var last = level >= lastLevel;
        end.Value = last ? "" : (level + 1).ToString(CultureInfo.InvariantCulture);
        // A level only ever moves on within a scene (a win on the lane's last-but-one level makes
        // it the last), so the star is put on and never taken off.
        if (last && end.Owner.Transform.Parent?.Owner.GetComponent<Image>() is { } badge)
            (badge.Sprite, badge.Color) = (FinishSprite, Palette.Gold);
    }
}
