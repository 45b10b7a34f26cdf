using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

// One step of a run: a normal platform, or a series of sliding ones that the player stops.
public sealed partial class GameManager
{
    /// <summary>Places the next platform of a run: sliding ones at even counts by chance, else a normal one.</summary>
    public void GeneratePlane(bool isForwardSide)
    {
        var d = isForwardSide ? forwardDirection : leftDirection;
        if (Random.Value <= movingPlaneFrequency && countPlane % 2 == 0 && countPlane != 0)
        {
            ConfigMovingPlaneAppearanceProbability(countMovingPlane);
            var n = countMovingPlane / bridgeNumber + 1;
            countMovingPlane++;
            for (var i = 0; i < n; i++)
                OneMovingPlane(isForwardSide, d);
            return;
        }
        var plane = Instantiate(normalPlane!, planePosition, isForwardSide ? Quaternion.Identity : leftTurn);
        currentPlane = plane;
        planePosition = plane.Transform.Position + d * zPlaneScale;
        plane.Transform.SetParent(Transform, true);
        CreateGold(plane, goldFrequency);
    }

    /// <summary>Lowers the chance of sliding platforms every <see cref="bridgeNumber"/> events, down to its floor.</summary>
    public void ConfigMovingPlaneAppearanceProbability(int countMovingPlane)
    {
        if (movingPlaneFrequency <= limitMovingPlaneFrequency)
            movingPlaneFrequency = limitMovingPlaneFrequency;
        else if (countMovingPlane != 0 && countMovingPlane % bridgeNumber == 0)
            movingPlaneFrequency -= amplitudeDecreases;
    }

    private void OneMovingPlane(bool isForwardSide, Vector3 d)
    {
        var b = Random.Range(minFluctuationRange, maxFluctuationRange);
        var s = Random.Value;
        var plane = Instantiate(movingPlane!, planePosition, isForwardSide ? Quaternion.Identity : slideTurn);
        currentPlane = plane;
        planePosition = plane.Transform.Position + d * zPlaneScale;
        var pc = plane.GetComponent<PlaneController>()!;
        var top = s < 0.5f;
        var shift = top ? b : -b;
        if (isForwardSide)
        {
            plane.Transform.Position += new Vector3(shift, 0f, 0f);
            pc.isTheTopXAxis = top;
            pc.movingByXAxis = true;
        }
        else
        {
            plane.Transform.Position += new Vector3(0f, 0f, shift);
            pc.isTheTopZAxis = top;
            pc.movingByXAxis = false;
        }
        pc.planeMovingSpeed = Random.Range(minPlaneSpeed, maxPlaneSpeed);
        pc.movingAmplitude = b;
        pc.isMove = true;
        listMovingPlane.Add(plane);
    }
}
