using Raylib_cs;

namespace Gearyard.Desktop;

internal sealed partial class SettingsPanel
{
    // The parts the keyboard walks, row by row as they stand on the card; "For grown-ups" ends the last row when offered.
    private static readonly Part[][] rows =
    [
        [Part.Close],
        [Part.EffectsMinus, Part.EffectsPlus],
        [Part.MusicMinus, Part.MusicPlus],
        [Part.Switch],
        [Part.Done, Part.GrownUps],
    ];

    private static readonly Color ring = new(255, 210, 63, 255);

    // Where the focus stands (row, place in the row); it starts on "OK", its ring hidden until a key moves it.
    private int focusRow = 4, focusColumn;
    private bool ringShown, keysArmed;

    /// <summary>The part the keyboard's focus is on.</summary>
    public string Focused => Focus.ToString();

    /// <summary>Whether the focus ring shows (once a key has moved it).</summary>
    public bool RingShown => ringShown;

    private Part Focus => rows[focusRow][focusColumn];

    private void ResetFocus()
    {
        (focusRow, focusColumn, ringShown) = (4, 0, false);
        // An Enter or Space still down from what opened the panel is not a press on it.
        keysArmed = false;
    }

    /// <summary>The keyboard's frame: arrows and Tab move the ring, Enter or Space presses what it rings.</summary>
    private void Keys(PanelKeys keys)
    {
        if (!keysArmed)
        {
            keysArmed = !keys.PressHeld;
            return;
        }
        if (keys.Tab)
            TabBy(keys.Shift ? -1 : 1);
        else if (keys.Up || keys.Down)
            MoveRow(keys.Up ? -1 : 1);
        else if (keys.Left || keys.Right)
            MoveColumn(keys.Left ? -1 : 1);
        else if (keys.Press)
            Act(Focus);
    }

    // Tab walks every part in reading order, round from the last to the first.
    private void TabBy(int by)
    {
        var count = 0;
        var at = 0;
        for (var r = 0; r < rows.Length; r++)
        {
            for (var c = 0; c < Width(r); c++, count++)
            {
                if (r == focusRow && c == focusColumn)
                    at = count;
            }
        }
        var next = ((at + by) % count + count) % count;
        for (var r = 0; r < rows.Length; r++)
        {
            if (next < Width(r))
            {
                (focusRow, focusColumn) = (r, next);
                break;
            }
            next -= Width(r);
        }
        ringShown = true;
    }

    private void MoveRow(int by)
    {
        focusRow = Math.Clamp(focusRow + by, 0, rows.Length - 1);
        focusColumn = Math.Min(focusColumn, Width(focusRow) - 1);
        ringShown = true;
    }

    private void MoveColumn(int by)
    {
        focusColumn = Math.Clamp(focusColumn + by, 0, Width(focusRow) - 1);
        ringShown = true;
    }

    private int Width(int row) => row == 4 && !OffersGrownUps ? 1 : rows[row].Length;

    /// <summary>The gold ring round the focused part, once the keyboard has moved it.</summary>
    private void PaintRing(in SettingsLayout l, float s)
    {
        if (!ringShown)
            return;
        var r = Focus switch
        {
            Part.Close => l.Close,
            Part.EffectsMinus => l.Effects.Minus,
            Part.EffectsPlus => l.Effects.Plus,
            Part.MusicMinus => l.Music.Minus,
            Part.MusicPlus => l.Music.Plus,
            Part.Switch => l.Switch,
            Part.GrownUps => l.GrownUps,
            _ => l.Done,
        };
        var pad = 9f * s;
        var round = Focus is Part.Close or Part.EffectsMinus or Part.EffectsPlus or Part.MusicMinus or Part.MusicPlus;
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(r.X - pad, r.Y - pad, r.Width + pad * 2f, r.Height + pad * 2f), round ? 1f : 0.6f, 16, 6f * s, ring);
    }
}
