/*
 * Sorts the tractor's trigger contacts by tag into wall, gate and crop, and ignores other tags.
 * Wall and gate set _dedPayer, which blocks later contacts and stops FollowTail. A crop raises
 * OnFood and advances its kind's counter, which decides when AddTail runs.
 */
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

public sealed partial class SnakeControl
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (_dedPayer)
            return;
        var tag = other.Owner.Tag;
        if (tag == CropKinds.Wall)
        {
            // FixedUpdate keeps driving after the run ends, so zero speed is what halts the
            // tractor.
            MoveSpeed = 0f;
            BodySpeed = 0f;
            _dedPayer = true;
            if (r_Rigidbody is not null)
                r_Rigidbody.Drag = 5f;
            loaderLive?.SetActive(false);
            loaderDed?.SetActive(true);
            Wreck = other.Owner.Name;
            OnDed.Invoke();
            return;
        }
        if (tag == CropKinds.Gate)
        {
            MoveSpeed = 0f;
            BodySpeed = 0f;
            _rotateSpeed = 0f;
            _dedPayer = true;
            OnPobeda.Invoke();
            return;
        }
        var kind = CropKinds.IndexOf(tag);
        if (kind < 0)
            return;
        // Set before OnFood, because CropCounterIcon reads it in its handler.
        LastEaten = kind;
        OnFood.Invoke();
        Destroy(other.Owner);
        ref var counter = ref Counter(kind);
        // Tested before counting: four crops raise the counter to 4, the fifth hooks a trailer and
        // resets it.
        if (counter > 3)
        {
            AddTail(kind);
            counter = 0;
        }
        else
        {
            counter += 1;
        }
    }

    /// <summary>The eaten-since-last-trailer counter of crop kind <paramref name="kind"/>.</summary>
    public ref int Counter(int kind)
    {
        // Cases follow the order of CropKinds.Tags; returning a ref lets callers write the field
        // itself.
        switch (kind)
        {
            case 0: return ref cauntCarrot;
            case 1: return ref cauntBeetroott;
            case 2: return ref cauntOnionPlant;
            case 3: return ref cauntBushPlant1;
            case 4: return ref cauntBushPlant2;
            case 5: return ref cauntCabbage;
            case 6: return ref cauntPumpkin;
            case 7: return ref cauntWatermelon;
            case 8: return ref cauntTomatoPlant;
            case 9: return ref cauntCornPlant;
            case 10: return ref cauntSunflowerPlant;
            case 11: return ref cauntWheatPlant;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "there are twelve crop kinds");
        }
    }
}
