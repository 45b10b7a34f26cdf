using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>
/// The runner: runs by itself along the path once the game plays, turns on every corner, and falls
/// when it finds no platform under its back end.
/// </summary>
public sealed partial class PlayerController : Behaviour
{
    private static readonly ProcessValue<Action?> playerDie = new((Action?)null);

    /// <summary>Raised for the whole process when the runner begins to fall.</summary>
    public static event Action? PlayerDie
    {
        add => playerDie.Value += value;
        remove => playerDie.Value -= value;
    }

    /// <summary>Running speed, units per second.</summary>
    public float movingSpeed = 13f;

    /// <summary>Turning speed at corners, degrees per second.</summary>
    public float rotatingSpeed = 250f;

    /// <summary>The game manager.</summary>
    public GameManager? gameManager;

    /// <summary>The runner's visible model, with its renderer, collider and rigid body.</summary>
    public SceneObject? playerChild;

    /// <summary>The running direction.</summary>
    public Vector3 dir;

    /// <summary>Started and not fallen.</summary>
    public bool isRunning;

    /// <summary>The runner stood still this frame, waiting before a gap for the player's tap.</summary>
    public bool waiting;

    /// <summary>Where, from the runner, it looks down.</summary>
    public Vector3 raycastPoint;

    /// <summary>The turn toward the leftward (or forward) run has begun at this corner.</summary>
    public bool isRotateLeft, isRotateForward;

    /// <summary>How far past a corner's centre the runner changes direction.</summary>
    public float fixDistance;

    /// <summary>The runner model's depth.</summary>
    public float zPlayerScale;

    /// <summary>A platform's depth and width, as drawn.</summary>
    public float zPlaneScale, xPlaneScale;

    private readonly Turn leftTurn;
    private readonly Turn forwardTurn;

    public PlayerController() => (leftTurn, forwardTurn) = (new Turn(this), new Turn(this));

    protected override void Start()
    {
        var character = ArcadeKit.Of(Process).Characters.Selected;
        var child = playerChild!;
        var renderer = child.GetComponent<MeshRenderer>()!;
        (renderer.Mesh, renderer.SharedMaterial) = (character.Mesh, character.Material);
        // Whatever the model's own pivot, it stands on the runner's feet, and its collider fits it.
        var local = character.Mesh.Bounds;
        child.Transform.LocalPosition = new Vector3(0f, -local.Min.Y * child.Transform.LocalScale.Y, 0f);
        if (child.GetComponent<BoxCollider>() is { } box)
            (box.Center, box.Size) = (local.Center, local.Size);

        dir = new Vector3(0f, 0f, 1f);
        var size = GameManager.PlatformSize(gameManager!.normalSummerPlanePrefab!);
        (zPlaneScale, xPlaneScale) = (size.Z, size.X);
        fixDistance = FixDistance(xPlaneScale, zPlaneScale);
        zPlayerScale = renderer.WorldBounds.Size.Z;
        StartRoutine(Run());
    }

    /// <summary>How far past a corner's centre the runner changes direction on platforms of this width and depth.</summary>
    public static float FixDistance(float width, float depth) => width * 0.5f + (depth * 0.5f - width);

    private System.Collections.IEnumerator Run()
    {
        while (gameManager!.GameState != GameState.Playing)
            yield return null;
        isRunning = true;
        while (!gameManager.gameOver)
        {
            waiting = WaitsAtGap(gameManager);
            if (!waiting)
                Transform.Position += dir * (movingSpeed * Time.Delta);
            yield return null;
        }
    }

    /// <summary>
    /// While a new player is being shown when to tap, the runner stops with its front at the edge
    /// of the gap where the next sliding platform belongs, until the tap stops that platform.
    /// </summary>
    public bool WaitsAtGap(GameManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        if (!manager.waitForTap || manager.NextSliding() is not { } plane || plane.movingByXAxis != (dir.Z > 0.5f))
            return false;
        var ahead = Vector3.Dot(plane.Transform.Position - Transform.Position, dir) - (zPlaneScale + zPlayerScale) * 0.5f;
        return ahead is > -0.5f and < 0.8f;
    }
}
