namespace Gearyard.Games.Lane;

/// <summary>
/// One obstacle of a barrier segment, in the segment's own units (z from the segment's start, x from
/// the lane's centre line). <see cref="Size"/> is a block's width or a bar's length; <see cref="Left"/>
/// picks a slider whose range lies on the negative side of its start; <see cref="Arms"/> is 2 for a
/// cross of bars; <see cref="Mirror"/> is the index of the spinner in the same segment whose rate this
/// one mirrors, or −1.
/// </summary>
public readonly record struct ObstacleRow(
    ObstacleKind Kind, float Z, float X, float Size, float Distance, float Speed, float Offset, bool Left, int Arms, int Mirror);
