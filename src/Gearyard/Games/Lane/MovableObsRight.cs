namespace Gearyard.Games.Lane;

/// <summary>A sliding block whose range lies on the +x (or +z) side of its start; it first moves that way.</summary>
public sealed class MovableObsRight : MovableObs
{
    public MovableObsRight()
        : base(1f)
    {
    }
}
