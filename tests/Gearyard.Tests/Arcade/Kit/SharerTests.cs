/*
 * Drives the arcade through a fall, up to the share screen and to the saved picture, without a
 * window. A picture given to the shell before the fall is what the sharer holds after it, so the
 * tests set up the shell, the folder or the sharing switch first and then call StartAndFall. Saved
 * files are decoded by ReadPng, which checks chunks with Crc, so the PNG writer is judged by
 * separate code. One test leaves the game out and checks how UserFolders picks the pictures folder
 * from the environment.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Tests.Arcade;

public sealed class SharerTests
{
    /// <summary>A small picture with a different colour in every pixel.</summary>
    private static ScreenPicture Test(int width = 5, int height = 3)
    {
        var rgba = new byte[width * height * 4];
        // The factor 37 is odd, so byte values repeat only after 256 steps, which is 64 pixels.
        // The default 15 pixels therefore all differ: the first is 11, 48, 85, 122 and the second
        // 159, 196, 233, 14. Alpha varies too, so a swapped channel or a dropped alpha would show
        // in the comparison.
        for (var i = 0; i < rgba.Length; i++)
            rgba[i] = (byte)(i * 37 + 11);
        return new ScreenPicture(width, height, rgba);
    }

    [Fact]
    public void The_game_over_picture_shows_on_the_share_screen_and_save_keeps_it_as_a_png_in_the_pictures_folder()
    {
        using var stage = new ArcadeStage();
        var picture = Test();
        stage.Game.Process.Shell.TestPicture = picture;
        stage.StartAndFall();
        Assert.Same(picture, stage.Kit.Sharer.CapturedScreenshot);
        stage.Game.RunSeconds(0.6);
        stage.Press("Share");
        stage.Game.RunSeconds(0.45);
        Assert.Same(picture, stage.Game.Find("Picture")!.GetComponent<Image>()!.Picture);
        stage.Press("SavePicture");
        Assert.NotNull(stage.Game.Find("Saved"));
        Assert.Null(stage.Game.Find("SavePicture"));

        // Single fails on no file as well as on two, so this also proves that one press saved
        // once.
        var file = Assert.Single(Directory.GetFiles(Path.Combine(stage.Folder, "Pictures")));
        // The time is worked out from the stage's noon in the machine's own zone, because the file
        // name carries local time.
        Assert.Equal("Gearyard arcade 2026-12-24 " + ArcadeStage.Noon.ToLocalTime().ToString("HH.mm.ss", System.Globalization.CultureInfo.InvariantCulture) + ".png", Path.GetFileName(file));
        var (width, height, pixels) = ReadPng(File.ReadAllBytes(file));
        Assert.Equal((5, 3), (width, height));
        Assert.Equal(picture.Rgba, pixels);

        // A second save in the same second keeps the first.
        Assert.NotNull(stage.Game.Within(stage.Kit.Sharer.ShareScreenshot));
        // The name goes down to whole seconds, so the second save needs another name; a count of
        // one would mean the first picture was overwritten.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(stage.Folder, "Pictures")).Length);
    }

    [Fact]
    public void Without_a_picture_the_share_screen_says_so_and_nothing_is_saved()
    {
        using var stage = new ArcadeStage();
        stage.StartAndFall();
        stage.Game.RunSeconds(0.6);
        stage.Press("Share");
        stage.Game.RunSeconds(0.45);
        Assert.NotNull(stage.Game.Find("NoPicture"));
        Assert.Null(stage.Game.Find("SavePicture"));
        Assert.Null(stage.Game.Within(stage.Kit.Sharer.ShareScreenshot));
        // Not even an empty folder may be left behind when there was nothing to save.
        Assert.False(Directory.Exists(Path.Combine(stage.Folder, "Pictures")));
    }

    [Fact]
    public void Sharing_switched_off_never_shows_the_share_screen()
    {
        using var stage = new ArcadeStage();
        stage.Kit.Sharer.SharingDisabled = true;
        stage.StartAndFall();
        stage.Game.RunSeconds(0.6);
        stage.Press("Share");
        // Longer than the 0.45 seconds the other tests wait, so a share screen that came up late
        // would still be caught.
        stage.Game.RunSeconds(1);
        Assert.False(stage.Ui.shareUI!.ActiveSelf);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_one_warning_and_no_crash()
    {
        using var stage = new ArcadeStage();
        var blocker = Path.Combine(stage.Folder, "NotAFolder");
        // A plain file stands where the folder should be, which stops the save even for a user
        // whom permissions would not hold back.
        File.WriteAllText(blocker, "");
        stage.Kit.Sharer.PicturesFolder = blocker;
        stage.Game.Process.Shell.TestPicture = Test();
        stage.StartAndFall();
        Assert.Null(stage.Game.Within(stage.Kit.Sharer.ShareScreenshot));
        Assert.Single(stage.Game.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("could not save the picture", StringComparison.Ordinal));
    }

    [Fact]
    public void The_pictures_folder_is_the_one_XDG_names_when_it_is_a_full_path()
    {
        // The variable belongs to the whole process, so the old value goes back in the finally
        // block even when an assertion fails; a null there removes the variable again.
        var before = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        try
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", "/tmp/gearyard-pictures");
            Assert.Equal("/tmp/gearyard-pictures", UserFolders.Pictures());
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", "pictures");
            Assert.NotEqual("pictures", UserFolders.Pictures());
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", "$HOME/Pictures");
            // No shell expands the text set above, so a dollar sign in the result would mean it
            // was taken literally. A null result is accepted.
            Assert.DoesNotContain("$", UserFolders.Pictures() ?? "", StringComparison.Ordinal);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", before);
        }
    }

    /// <summary>The PNG chunk check, bit by bit.</summary>
    private static uint Crc(ReadOnlySpan<byte> data)
    {
        // The CRC-32 that PNG uses, lowest bit first: the register starts as all ones and is
        // inverted at the end, so empty input gives 0.
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }

    /// <summary>Reads back an eight-bit RGBA PNG without filters, checking every chunk's CRC.</summary>
    private static (int Width, int Height, byte[] Pixels) ReadPng(byte[] file)
    {
        Assert.Equal([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], file[..8]);
        var at = 8;
        var (width, height) = (0, 0);
        using var data = new MemoryStream();
        while (at < file.Length)
        {
            // A chunk is a four-byte length, a four-byte type, the body and a four-byte CRC. The
            // length counts the body alone, hence the step of 12 + length below; a chunk with an
            // empty body moves on by 12.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var body = file.AsSpan(at + 8, length);
            // The CRC covers type and body but not the length, so it starts at + 4 and runs for
            // length + 4 bytes.
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + length)), Crc(file.AsSpan(at + 4, length + 4)));
            if (type == "IHDR")
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(body), BinaryPrimitives.ReadInt32BigEndian(body[4..]));
            else if (type == "IDAT")
                data.Write(body);
            at += 12 + length;
        }
        // Writing left the position at the end; without the rewind the decompressor would find no
        // data.
        data.Position = 0;
        using var z = new ZLibStream(data, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var rows = raw.ToArray();
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Each row is one filter byte and then its pixels. At width 5 a row takes 21 bytes, so
            // row 1 has its filter at 21 and its pixels from 22, which are copied to 20.
            Assert.Equal(0, rows[y * (width * 4 + 1)]);
            Array.Copy(rows, y * (width * 4 + 1) + 1, pixels, y * width * 4, width * 4);
        }
        return (width, height, pixels);
    }
}
