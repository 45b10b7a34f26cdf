namespace Gearyard.Games.Boxes;

/// <summary>
/// One level's pile: where the loader stands (the middle of its wheels' footprint) and its crates,
/// in the scene's side plane, relative to the build point.
/// </summary>
/// <param name="LoaderZ">The loader's position along the scene.</param>
/// <param name="LoaderY">The height the loader's wheels stand at.</param>
/// <param name="Crates">The crates, each standing on the road, the platform or other crates.</param>
/// <param name="Order">Taps that win the level, by crate index (the order a player is shown and the test replays).</param>
/// <param name="Losing">Taps that lose it.</param>
/// <param name="Facing">Which way the loader faces along the scene: 1 toward +z, −1 toward −z, 0 toward the platform's middle.</param>
public sealed record BoxLayout(float LoaderZ, float LoaderY, CrateSpot[] Crates, int[] Order, int[] Losing, int Facing = 0);
