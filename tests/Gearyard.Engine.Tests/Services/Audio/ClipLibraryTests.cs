/*
 * Checks that ClipLibrary maps a name to one clip instance. Register fills it, TryGet reports a
 * miss with false and null, and Get throws instead, naming the missing clip.
 */
namespace Gearyard.Engine.Tests.Services.Audio;

public sealed class ClipLibraryTests
{
    private readonly ClipLibrary library = new();
    private readonly AudioClip click = new("click", new float[10], 8000);

    [Fact]
    public void Registered_clips_are_found_by_name()
    {
        library.Register(click);
        // Registering the same instance again is accepted and Count stays at 1; only a different
        // clip under the name is refused.
        library.Register(click);

        Assert.True(library.TryGet("click", out var found));
        Assert.Same(click, found);
        Assert.Same(click, library.Get("click"));
        Assert.Equal(1, library.Count);
        // Names are matched with case, so "Click" is not "click".
        Assert.False(library.TryGet("Click", out _));
    }

    [Fact]
    public void A_second_clip_under_a_taken_name_is_refused()
    {
        library.Register(click);

        var error = Assert.Throws<ArgumentException>(() => library.Register(new AudioClip("click", new float[5], 8000)));

        Assert.Contains("'click'", error.Message, StringComparison.Ordinal);
        Assert.Same(click, library.Get("click"));
    }

    [Fact]
    public void An_unknown_name_is_reported_by_name()
    {
        Assert.False(library.TryGet("horn", out var clip));
        Assert.Null(clip);
        var error = Assert.Throws<KeyNotFoundException>(() => library.Get("horn"));
        Assert.Contains("'horn'", error.Message, StringComparison.Ordinal);
    }
}
