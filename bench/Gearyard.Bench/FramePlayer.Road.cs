using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Bench;

internal sealed partial class FramePlayer
{
    private ControllerGame8? board;
    private RoadTile[] roadTiles = [];

    /// <summary>Road puzzle runs won (the truck reached the finish) while measured.</summary>
    public int Finished { get; private set; }

    private void FindBoard()
    {
        board = game.Within(() => game.Process.Objects.FindObjectOfType<ControllerGame8>());
        roadTiles = board is null ? [] : game.Within(() =>
        {
            var road = game.Process.Objects.FindAllWithTag("Track");
            var tiles = new RoadTile[road.Count];
            for (var i = 0; i < tiles.Length; i++)
                tiles[i] = road[i].GetComponent<RoadTile>()!;
            return tiles;
        });
    }

    /// <summary>
    /// Taps the road's crooked tiles where the camera shows them, one tap a short while, until the
    /// truck drives; watches the drive and the party at the finish, then opens the board again.
    /// </summary>
    private void Solve()
    {
        if (pressed)
        {
            game.Input.ReleasePointer();
            pressed = false;
            return;
        }
        if (board!.Panels?.IsOpen ?? board._levelComplete?.ActiveSelf ?? false)
        {
            if (ended++ == 0)
                Finished++;
            if (ended > EndPause)
                Open(again: true);
            return;
        }
        if (--wait > 0 || game.Within(() => ControllerGame8.moveTruckPlayer))
            return;
        foreach (var tile in roadTiles)
        {
            if (tile.Angle == 0)
                continue;
            game.Input.HoldPointer(game.Input.ScreenPointOf(tile.Owner));
            pressed = true;
            wait = TapPause;
            return;
        }
    }
}
