using System.Globalization;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Spawns copies of a template facing −80 degrees about y, first after a wait, then at a fixed rate.</summary>
public sealed class SpawnerCarGame6 : Behaviour
{
    public Template? spawnee;
    public bool stopSpawning;
    public float spawnTime;
    public float spawnDelay;

    protected override void Start()
    {
        InvokeRepeating(SpawnObject, spawnTime, spawnDelay);
        Log.Info("Y:" + Transform.Rotation.Y.ToString(CultureInfo.InvariantCulture));
    }

    public void SpawnObject()
    {
        var e = Rotations.ToEuler(Transform.Rotation);
        Transform.Rotation = Rotations.Euler(e.X, -80f, e.Z);
        if (spawnee is not null)
            Instantiate(spawnee, Transform.Position, Transform.Rotation);
        if (stopSpawning)
            CancelInvoke(SpawnObject);
    }
}
