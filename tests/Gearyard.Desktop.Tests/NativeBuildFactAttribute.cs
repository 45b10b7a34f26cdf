namespace Gearyard.Desktop.Tests;

/// <summary>
/// A window test of the native release build that <c>.ci/run</c> publishes and names in
/// <c>GEARYARD_NATIVE_BUILD</c> (the program's path); skipped with the reason where there is none.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NativeBuildFactAttribute : FactAttribute
{
    public NativeBuildFactAttribute() =>
        Skip = XServer.SkipReason(["xdotool", "xprop"]) ?? (File.Exists(ReleaseWindowTests.NativeBuild)
            ? null
            : "native build test skipped: publish it first (dotnet publish src/Gearyard -c Release -r linux-x64 -o DIR) and set GEARYARD_NATIVE_BUILD=DIR/Gearyard");
}
