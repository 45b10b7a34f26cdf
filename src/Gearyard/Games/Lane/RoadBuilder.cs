using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>
/// Builds the lane road for the stored level when it is created: start, plain, then barrier and
/// plain pairs, then the finish with its background, and the scenery beside the road.
/// </summary>
public sealed class RoadBuilder : Behaviour
{
    /// <summary>Road segments are placed this many units apart per unit of the previous one's z-scale.</summary>
    public const float RoadStep = LaneTemplates.SegmentLength;

    /// <summary>Background pieces are placed this many units apart per unit of the previous one's z-scale.</summary>
    public const float FonStep = LaneTemplates.FonLength;

    public int _roadSize;
    public int _barrierCauntStart;
    public int _barrierCauntFinish;

    /// <summary>Origin and parent of the road segments.</summary>
    public Transform? _buildPoint;

    /// <summary>Origin and parent of the background pieces.</summary>
    public Transform? _buildFonPoint;

    /// <summary>The segment spawned last.</summary>
    public SceneObject? newRoad;

    /// <summary>[0] start segment, [1] finish segment, [2] plain segment.</summary>
    public Template[] _road = [];

    /// <summary>The barrier segments, easiest first.</summary>
    public Template[] _roadBarrier = [];

    /// <summary>The next middle step places no barrier.</summary>
    public bool _roadPusto = true;

    public SceneObject? newFon;
    public SceneObject? newfinishFon;

    /// <summary>Background pieces beside the road.</summary>
    public Template[] _fon = [];

    /// <summary>[0] the background at the finish.</summary>
    public Template[] _finishFon = [];

    protected override void Awake()
    {
        var level = ProgressKeys.ReadLevel(Prefs, ProgressKeys.LaneLevel, ProgressKeys.LaneLevelCap, capped: true);
        (_roadSize, _barrierCauntStart, _barrierCauntFinish) = LaneTiers.For(level, _roadBarrier.Length);
        Build();
        BuildFonRoad();
    }

    public void Build()
    {
        var origin = _buildPoint!;
        var p = origin;
        for (var i = 0; i < _roadSize; i++)
        {
            if (i == 0)
            {
                p = Place(_road[0], origin, p);
            }
            else
            {
                if (!_roadPusto)
                    p = Place(_roadBarrier[Random.Range(_barrierCauntStart, _barrierCauntFinish)], origin, p);
                p = Place(_road[2], origin, p);
                _roadPusto = false;
            }
            if (i == _roadSize - 1)
            {
                var finish = Place(_road[1], origin, p);
                var at = new Vector3(6.37f, -1.33f, finish.Position.Z + finish.LocalScale.Z * 2.2f);
                newfinishFon = Instantiate(_finishFon[0], at, Rotations.Euler(0f, -86f, 0f));
            }
        }
    }

    public void BuildFonRoad()
    {
        var origin = _buildFonPoint!;
        var p = origin;
        for (var i = 0; i < _roadSize - 1; i++)
        {
            var template = _fon[Random.Range(0, _fon.Length)];
            var at = new Vector3(origin.Position.X, origin.Position.Y - 0.5f, p.Position.Z + p.LocalScale.Z * FonStep);
            newFon = Instantiate(template, at, Quaternion.Identity, origin);
            p = newFon.Transform;
        }
    }

    private Transform Place(Template template, Transform origin, Transform previous)
    {
        var at = new Vector3(origin.Position.X, origin.Position.Y, previous.Position.Z + previous.LocalScale.Z * RoadStep);
        newRoad = Instantiate(template, at, Quaternion.Identity, origin);
        return newRoad.Transform;
    }
}
