using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>Keeps the free-play field planted: every second, a crop eaten grows again somewhere clear of the tractor.</summary>
public sealed class FreePlayGarden : Behaviour
{
    /// <summary>How many crops stand in the field.</summary>
    public int Crops = 14;

    /// <summary>Half the field's size, units.</summary>
    public float HalfSize = 13f;

    /// <summary>The tractor that eats them; nothing grows right under its nose.</summary>
    public Transform? Eater;

    /// <summary>One template per look; each plants a crop tagged "Food".</summary>
    public Template[] Plants = [];

    protected override void Start()
    {
        for (var i = 0; i < Crops; i++)
            Plant();
        InvokeRepeating(Regrow, 1f, 1f);
    }

    private readonly List<SceneObject> planted = new();

    private void Regrow()
    {
        planted.RemoveAll(static o => !SceneObject.Exists(o));
        if (planted.Count < Crops)
            Plant();
    }

    private void Plant()
    {
        if (Plants.Length == 0)
            return;
        for (var tries = 0; tries < 20; tries++)
        {
            var at = new Vector3(Random.Range(-HalfSize, HalfSize), 0f, Random.Range(-HalfSize, HalfSize));
            if (Eater is not null && Vector3.Distance(at, Eater.Position) < 4f)
                continue;
            planted.Add(Instantiate(Plants[Random.Range(0, Plants.Length)], at, Quaternion.Identity));
            return;
        }
    }
}
