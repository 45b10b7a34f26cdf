using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    private readonly List<Action<ScreenPicture?>> captures = new();

    /// <summary>Answers what scenes ask of the host: the grown-up check, the system's opener, pictures of the screen.</summary>
    private void AnswerRequests(GameProcess p)
    {
        // The check is passed in the host's loop; what it lets through runs on the game thread.
        p.Shell.GrownUpCheck = passed => AskGrownUp(() => p.MainThread.Post(passed));
        p.Shell.Opener = address =>
        {
            var problem = SystemOpener.Open(address);
            if (problem is null)
                p.Log.Info($"opened {address}");
            else
                p.Log.Warning($"could not open {address}: {problem}");
        };
        p.Shell.Capture = captures.Add;
    }

    /// <summary>Hands the frame drawn so far (the scene and its controls, not the host's panels) to every capture asked for.</summary>
    private void AnswerCaptures(GameProcess p)
    {
        if (captures.Count == 0)
            return;
        var picture = CaptureScreen();
        foreach (var done in captures)
            p.MainThread.Post(() => done(picture));
        captures.Clear();
    }

    private static unsafe ScreenPicture? CaptureScreen()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Width <= 0 || image.Height <= 0 || image.Data is null)
                return null;
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return new ScreenPicture(image.Width, image.Height, bytes);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
