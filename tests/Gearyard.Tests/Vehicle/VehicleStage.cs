/*
 * Builds the stage the vehicle tests share and hands back the running game together with the
 * behaviour on the truck. The drive is created inside the stage callback and captured for the
 * caller, so it can be used as soon as Truck returns.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Games.Bridge;
using Gearyard.Vehicle;

namespace Gearyard.Tests.Vehicle;

/// <summary>A flat ground with one six-wheel truck on it, driven by the given vehicle behaviour.</summary>
internal static class VehicleStage
{
    public static (HeadlessGame Game, T Drive) Truck<T>(Vector3? at = null, float yaw = 0f, int level = 0)
        where T : GearedDrive, new()
    {
        T drive = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var ground = new SceneObject("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            // The box is 1 high and centred at -0.5, which puts its top at y = 0. It reaches 200
            // units either way along z.
            ground.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 400f);
            var o = new SceneObject("Truck");
            drive = o.AddComponent<T>();
            TruckModel.Build("Truck", at ?? new Vector3(0f, TruckModel.RideHeight, 0f), yaw, Palette.MachineYellow, drive, out _);
            drive.highAccel = o.AddComponent<AudioSource>();
            // Each behaviour declares its own vehicleContainer, so a new GearedDrive type needs
            // its own case here to get one.
            switch (drive)
            {
                case CarScriptMove car:
                    car.vehicleContainer = o.Transform;
                    break;
                case CarGruzovikMove other:
                    other.vehicleContainer = o.Transform;
                    other._blorPovorot = (int)yaw;
                    break;
            }
        }, prepare: g =>
        {
            if (level != 0)
                g.Prefs.SetInt(ProgressKeys.BridgeLevel, level);
        });
        return (game, drive);
    }
}
