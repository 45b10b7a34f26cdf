using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// A small window that says why the game cannot start, for a player who started it from the
/// desktop and so has no terminal to read: a title, a line, and an OK button (Enter, Esc, a click on
/// OK or the window's close button end it; it closes by itself after half a minute).
/// </summary>
internal static class MessageWindow
{
    private const int Width = 620;
    private const int Height = 240;
    private const double ClosesAfter = 30;

    public static void Show(string title, string line, ReadOnlyMemory<byte> iconPng)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, "Gearyard");
        if (!Raylib.IsWindowReady())
            return;
        SetIcon(iconPng);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        var ok = new Rectangle(Width / 2f - 90f, Height - 86f, 180f, 64f);
        Console.WriteLine($"message window: {title}");
        for (var frames = 0; frames < ClosesAfter * 30 && !Raylib.WindowShouldClose(); frames++)
        {
            var mouse = Raylib.GetMousePosition();
            var onOk = Raylib.CheckCollisionPointRec(mouse, ok);
            if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter) || Raylib.IsKeyPressed(KeyboardKey.Escape)
                || Raylib.IsKeyPressed(KeyboardKey.Space) || (onOk && Raylib.IsMouseButtonReleased(MouseButton.Left)))
                break;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(255, 248, 231, 255));
            Centred(title, 34, 30, new Color(40, 48, 70, 255));
            Centred(line, 22, 92, new Color(40, 48, 70, 255));
            Raylib.DrawRectangleRounded(ok, 0.5f, 12, onOk ? new Color(52, 170, 90, 255) : new Color(62, 190, 104, 255));
            var w = Raylib.MeasureText("OK", 32);
            Raylib.DrawText("OK", (int)(ok.X + ok.Width / 2f - w / 2f), (int)(ok.Y + 16f), 32, Color.White);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
        Console.WriteLine($"message window closed: {title}");
    }

    /// <summary>Gives the open window the game's picture (nothing without one).</summary>
    public static void SetIcon(ReadOnlyMemory<byte> iconPng)
    {
        if (iconPng.IsEmpty)
            return;
        var image = Raylib.LoadImageFromMemory(".png", iconPng.ToArray());
        if (image.Width == 0)
            return;
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private static void Centred(string text, int size, int y, Color colour)
    {
        var w = Raylib.MeasureText(text, size);
        Raylib.DrawText(text, (int)(Width / 2f - w / 2f), y, size, colour);
    }
}
