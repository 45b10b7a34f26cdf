using System.Collections;
using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

// Start-up and the path: runs of normal platforms that end on a corner, with sliding ones between.
public sealed partial class GameManager
{
    private static readonly Quaternion leftTurn = Rotations.Euler(0f, 90f, 0f);
    /// <summary>
    /// Tap tells a leftward sliding platform by comparing its rotation with this one, so sliding
    /// platforms must keep it and not take leftTurn.
    /// </summary>
    private static readonly Quaternion slideTurn = Rotations.Euler(0f, -90f, 0f);

    // Each row of sliders is longer than the last few, and they linger until far behind: a long game
    // (past 600 points) keeps over 64 of them about at once.
    private const int PreparedSliders = 128;
    private const int PreparedCoins = 24;

    // The path grows to its full length one platform a frame after the start, and a run's corner
    // waits behind the next run's: copies of both made now keep those first frames free too.
    private const int PreparedNormals = 28;
    private const int PreparedCorners = 3;

    protected override void Start()
    {
        GameState = GameState.Prepare;
        var size = PlatformSize(normalSummerPlanePrefab!);
        (xPlaneScale, yPlaneScale, zPlaneScale) = (MathF.Round(size.X), MathF.Round(size.Y), MathF.Round(size.Z));
        RandomPlaneType();
        // The path keeps more sliding platforms and coins about as a game goes on: copies made now
        // let it reach its highs without allocating in play.
        PrepareCopies(movingPlane, PreparedSliders);
        PrepareCopies(goldPrefab, PreparedCoins);
        PrepareCopies(normalPlane, PreparedNormals);
        PrepareCopies(lastForwardPlane, PreparedCorners);
        PrepareCopies(lastLeftPlane, PreparedCorners);
        // The path's platforms are this manager's children: room for them all, and for a run's worth more.
        Transform.ReserveChildren(2 * totalPlaneOnScene);

        var first = firstPlane!;
        planePosition = first.Transform.Position + forwardDirection * zPlaneScale;
        var look = normalPlane!.Prototype.GetComponent<MeshRenderer>()!;
        var renderer = first.GetComponent<MeshRenderer>()!;
        (renderer.Mesh, renderer.SharedMaterial) = (look.Mesh, look.SharedMaterial);
        first.Transform.SetParent(Transform, true);

        ArcadeKit.Of(Process).Score.Reset();
        for (var i = 0; i < initialPlanes; i++)
        {
            currentPlane = Instantiate(normalPlane, planePosition, Quaternion.Identity, Transform);
            planePosition = currentPlane.Transform.Position + forwardDirection * zPlaneScale;
        }
        for (var k = 1; k <= 3; k++)
            Instantiate(normalPlane, first.Transform.Position + k * new Vector3(0f, 0f, -zPlaneScale), Quaternion.Identity, Transform);

        planeNumber = Random.Range(minPlaneNumber, maxPlaneNumber);
        firstPlaneOnForwardIsCreated = true;
        movingPlaneFrequency = firstMovingPlaneFrequency;
        StartRoutine(CreatePlane());
        ArcadeKit.Of(Process).Sounds.PlayMusic(true);
    }

    private void PrepareCopies(Template? template, int count)
    {
        if (template is { Recycles: true })
            Process.Objects.Prepare(template, count);
    }

    /// <summary>The size of a platform template as drawn: the box around every renderer of its prototype.</summary>
    public static Vector3 PlatformSize(Template template)
    {
        ArgumentNullException.ThrowIfNull(template);
        var renderers = template.Prototype.GetComponentsInChildren<MeshRenderer>(true);
        if (renderers.Count == 0)
            return Vector3.Zero;
        var box = renderers[0].WorldBounds;
        for (var i = 1; i < renderers.Count; i++)
            box = box.Encapsulate(renderers[i].WorldBounds);
        return box.Size;
    }

    /// <summary>Picks summer or winter (with snow) for this game.</summary>
    public void RandomPlaneType()
    {
        var summer = Random.Value <= 0.5f;
        (normalPlane, lastForwardPlane, lastLeftPlane, movingPlane) = summer
            ? (normalSummerPlanePrefab, lastForwardSummerPlanePrefab, lastLeftSummerPlanePrefab, normalMovingPlanePrefab)
            : (normalWinterPlanePrefab, lastForwardWinterPlanePrefab, lastLeftWinterPlanePrefab, winterMovingPlanePrefab);
        snowParticle?.SetActive(!summer);
    }

    /// <summary>Puts a coin on <paramref name="plane"/> with the chance <paramref name="frequency"/>.</summary>
    public void CreateGold(SceneObject plane, float frequency)
    {
        ArgumentNullException.ThrowIfNull(plane);
        if (Random.Value > frequency || goldPrefab is null)
            return;
        // The height is that of a platform's top, not its pivot. The coin is not parented to the
        // platform and would not follow a sliding one, so Tap calls this only after snapping it.
        var p = plane.Transform.Position;
        Instantiate(goldPrefab, new Vector3(p.X, -0.5f, p.Z), Quaternion.Identity);
    }

    /// <summary>Adds at most one platform a frame while the manager holds fewer than it may, until the game ends.</summary>
    public IEnumerator CreatePlane()
    {
        while (!gameOver)
        {
            // Sliding platforms and coins are not made children of the manager, so they do not
            // count here.
            if (Transform.ChildCount < totalPlaneOnScene)
                PlaceOne();
            yield return null;
        }
    }

    /// <summary>
    /// With planeNumber 5, a run after a corner gets its first platform at count 1, GeneratePlane
    /// at 2 to 4 and the corner at 5. The first platform takes precedence and the corner needs an
    /// exact match, so such a run needs a length of at least 2.
    /// </summary>
    private void PlaceOne()
    {
        countPlane++;
        var forward = turn > 0;
        if (forward)
            firstPlaneOnRightIsCreated = false;
        else
            firstPlaneOnForwardIsCreated = false;
        if (forward ? !firstPlaneOnForwardIsCreated : !firstPlaneOnRightIsCreated)
        {
            FirstOfRun(forward);
            if (forward)
                firstPlaneOnForwardIsCreated = true;
            else
                firstPlaneOnRightIsCreated = true;
        }
        else if (countPlane == planeNumber)
        {
            var corner = Instantiate(forward ? lastForwardPlane! : lastLeftPlane!, planePosition, forward ? Quaternion.Identity : leftTurn, Transform);
            corner.GetComponent<PlaneController>()!.isTheLastPlane = true;
            currentPlane = corner;
            ResetCountAndPlaneNumber();
            CreateGold(corner, goldFrequency);
        }
        else
        {
            GeneratePlane(forward);
        }
    }

    // The first platform after a corner sits beside it, shifted for platforms that are not square.
    private void FirstOfRun(bool forward)
    {
        // Zero for square platforms. With x 4 and z 6 it is 1: after a turned corner at the
        // origin, a forward run starts at (-1, 0, 5), touching the corner at z 2 and flush with
        // its outer edge at x -3.
        var h = MathF.Abs(zPlaneScale - xPlaneScale) * 0.5f;
        var c = currentPlane!.Transform.Position;
        var d = forward ? forwardDirection : leftDirection;
        planePosition = new Vector3(c.X - h, c.Y, c.Z + h) + d * xPlaneScale;
        var plane = Instantiate(normalPlane!, planePosition, forward ? Quaternion.Identity : leftTurn);
        CreateGold(plane, goldFrequency);
        planePosition = plane.Transform.Position + d * zPlaneScale;
        currentPlane = plane;
        plane.Transform.SetParent(Transform, true);
    }

    /// <summary>Starts the next run: the count from zero, the other direction, a new length.</summary>
    public void ResetCountAndPlaneNumber()
    {
        countPlane = 0;
        turn = -turn;
        planeNumber = Random.Range(minPlaneNumber, maxPlaneNumber);
    }
}
