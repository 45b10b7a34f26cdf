using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

// What the scene sets on the manager, and what it keeps while the path grows.
public sealed partial class GameManager
{
    /// <summary>Normal platforms laid ahead of the first one at start.</summary>
    public int initialPlanes = 5;

    /// <summary>The path grows only while the manager holds fewer platforms than this.</summary>
    public int totalPlaneOnScene = 9;

    /// <summary>Fewest platforms in a run (inclusive).</summary>
    public int minPlaneNumber = 8;

    /// <summary>Most platforms in a run (exclusive).</summary>
    public int maxPlaneNumber = 10;

    /// <summary>Largest sideways offset of a sliding platform (exclusive).</summary>
    public int maxFluctuationRange = 6;

    /// <summary>Smallest sideways offset of a sliding platform (inclusive).</summary>
    public int minFluctuationRange = 3;

    /// <summary>Shortest sweep of a sliding platform, seconds.</summary>
    public float minPlaneSpeed = 0.45f;

    /// <summary>Longest sweep of a sliding platform, seconds.</summary>
    public float maxPlaneSpeed = 0.65f;

    /// <summary>How far from the line a stop still counts as perfect.</summary>
    public float minDeviation = 0.3f;

    /// <summary>Sliding-platform events per step of difficulty.</summary>
    public int bridgeNumber = 5;

    /// <summary>The chance of a sliding platform at the start.</summary>
    public float firstMovingPlaneFrequency = 0.9f;

    /// <summary>The chance of a sliding platform now.</summary>
    public float movingPlaneFrequency;

    /// <summary>How much that chance drops per step of difficulty.</summary>
    public float amplitudeDecreases = 0.1f;

    /// <summary>The lowest that chance goes.</summary>
    public float limitMovingPlaneFrequency = 0.5f;

    /// <summary>The chance of a coin on a normal or corner platform.</summary>
    public float goldFrequency;

    /// <summary>The runner.</summary>
    public PlayerController? playerController;

    /// <summary>The platform where the path begins.</summary>
    public SceneObject? firstPlane;

    /// <summary>The falling snow, shown in winter.</summary>
    public SceneObject? snowParticle;

    /// <summary>The coin.</summary>
    public Template? goldPrefab;

    /// <summary>The summer platforms: normal, corner of a forward run, corner of a leftward run, sliding.</summary>
    public Template? normalSummerPlanePrefab, lastForwardSummerPlanePrefab, lastLeftSummerPlanePrefab, normalMovingPlanePrefab;

    /// <summary>The winter platforms, in the same order.</summary>
    public Template? normalWinterPlanePrefab, lastForwardWinterPlanePrefab, lastLeftWinterPlanePrefab, winterMovingPlanePrefab;

    /// <summary>The season's platforms in use.</summary>
    public Template? normalPlane, lastForwardPlane, lastLeftPlane, movingPlane;

    /// <summary>Every sliding platform made, in order (destroyed ones stay in the list).</summary>
    public readonly List<SceneObject> listMovingPlane = new(1024);

    /// <summary>The sliding platform the next tap stops.</summary>
    public int listIndex;

    /// <summary>The platform made last.</summary>
    public SceneObject? currentPlane;

    /// <summary>Where the next platform of the run goes.</summary>
    public Vector3 planePosition;

    /// <summary>The direction of a forward run.</summary>
    public Vector3 forwardDirection = new(0f, 0f, 1f);

    /// <summary>The direction of a leftward run.</summary>
    public Vector3 leftDirection = new(-1f, 0f, 0f);

    /// <summary>The first platform of the forward (or leftward) run is placed.</summary>
    public bool firstPlaneOnForwardIsCreated, firstPlaneOnRightIsCreated;

    /// <summary>The line across the run that a stopped platform is measured against.</summary>
    public float checkPosition;

    /// <summary>A platform's width, height and depth, measured once.</summary>
    public float xPlaneScale, yPlaneScale, zPlaneScale;

    /// <summary>Platforms in the current run, and how many are placed.</summary>
    public int planeNumber, countPlane;

    /// <summary>Positive on a forward run; flips at every corner.</summary>
    public int turn = 1;

    /// <summary>Sliding-platform events so far.</summary>
    public int countMovingPlane;
}
