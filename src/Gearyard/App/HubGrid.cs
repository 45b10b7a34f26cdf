using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// Lays the hub's game buttons out as a grid that fills the window below the title, whatever its
/// shape: a taller window gets taller buttons (up to a limit) rather than a band of empty sky, a
/// wider one wider buttons (up to a limit), and what is left over is shared out round the grid.
/// </summary>
public sealed class HubGrid : Behaviour
{
    /// <summary>Reference pixels kept free at the top for the title and the buttons beside it.</summary>
    public const float Top = 132f;

    /// <summary>Reference pixels kept round the grid's sides and foot, and between buttons.</summary>
    public const float Margin = 28f, Gap = 24f;

    /// <summary>How much taller than wide a button may grow, and how much wider than tall.</summary>
    public const float Tallest = 1.25f, Widest = 1.2f;

    /// <summary>The buttons, row by row.</summary>
    public IReadOnlyList<RectControl> Tiles { get; set; } = [];

    /// <summary>How many buttons stand in a row.</summary>
    public int Columns { get; set; } = 4;

    private int width = -1, height = -1;

    protected override void Start() => Lay();

    protected override void Update()
    {
        if (Input.ScreenWidth != width || Input.ScreenHeight != height)
            Lay();
    }

    /// <summary>Places every button for the window as it is now.</summary>
    public void Lay()
    {
        (width, height) = (Input.ScreenWidth, Input.ScreenHeight);
        if (Tiles.Count == 0)
            return;
        var scale = MathF.Min(width / 1280f, height / 720f);
        var (canvasW, canvasH) = (width / scale, height / scale);
        var rows = (Tiles.Count + Columns - 1) / Columns;
        var roomW = canvasW - 2f * Margin;
        var roomH = canvasH - Top - Margin;
        var w = (roomW - (Columns - 1) * Gap) / Columns;
        var h = (roomH - (rows - 1) * Gap) / rows;
        (w, h) = (MathF.Min(w, h * Widest), MathF.Min(h, w * Tallest));
        var gridW = Columns * w + (Columns - 1) * Gap;
        var gridH = rows * h + (rows - 1) * Gap;
        var left = Margin + (roomW - gridW) / 2f;
        var top = Top + (roomH - gridH) / 2f;
        for (var i = 0; i < Tiles.Count; i++)
        {
            var (row, col) = (i / Columns, i % Columns);
            Tiles[i].Set(Place.At(Anchor.TopLeft, left + col * (w + Gap), -(top + row * (h + Gap)), w, h));
        }
    }
}
