using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>
/// Parts that look alike fit where they look right: a part dropped on the free place of its identical
/// twin (the other track, the other wheel of a pair) installs there, and the twin takes the other place.
/// </summary>
public sealed class TwinPartTests
{
    /// <summary>Every machine with two missing parts that look the same, and the part's name.</summary>
    public static TheoryData<string, string> MachinesWithTwins() => new()
    {
        { "level1", "Track" }, { "level2", "Wheel" }, { "level3", "Wheel" }, { "level4", "Track" },
        { "level5", "Wheel" }, { "level8", "Wheel" }, { "level9", "Wheel" }, { "level10", "Wheel" },
        { "level11", "Track" }, { "level12", "Drum" }, { "level13", "Wheel" }, { "level14", "Wheel" },
        { "level15", "Wheel" }, { "level16", "Wheel" }, { "level17", "Wheel" }, { "level18", "Wheel" },
    };

    [Theory]
    [MemberData(nameof(MachinesWithTwins))]
    public void A_part_dropped_on_its_twins_place_installs_there_and_the_twin_takes_the_other(string scene, string part)
    {
        var play = WorkshopPlay.Open(scene);
        var twins = play.Icons().FindAll(i => i._dragNDrop!.Destination.Name == part);
        Assert.True(twins.Count >= 2, $"{scene} has {twins.Count} missing {part}");
        var (a, b) = (twins[0], twins[1]);
        var (placeA, placeB) = (a._dragNDrop!.Destination, b._dragNDrop!.Destination);
        // The twins' places look the same to a child: the same size.
        Assert.Equal(placeA.Transform.LocalScale, placeB.Transform.LocalScale);

        play.DragTo(a, play.PlaceOnScreen(b));
        Assert.False(SceneObject.Exists(a), $"{scene}: the {part} dropped on its twin's place flew back");
        Assert.NotEqual("Ghost", Look(placeB));
        Assert.Equal("Ghost", Look(placeA));
        Assert.Same(placeA, b._dragNDrop!.Destination);

        play.DragTo(b, play.PlaceOnScreen(b));
        Assert.False(SceneObject.Exists(b));
        Assert.NotEqual("Ghost", Look(placeA));
        Assert.Equal(2, play.Count("installPart"));
    }

    [Fact]
    public void A_part_dropped_on_a_place_of_another_shape_still_flies_back()
    {
        var play = WorkshopPlay.Open("level4");
        var tracks = play.Icons().FindAll(i => i._dragNDrop!.Destination.Name == "Track");
        var cam = play.Game.Within(() => play.Config.ViewCamera!);
        var catches = tracks.ConvertAll(t => play.Game.Within(() => MachineSight.CatchRect(cam, t._dragNDrop!.Destination.GetComponent<MeshRenderer>()!, 720f)));
        // A place of another shape, showing where no track's glow is.
        var other = play.Icons().Find(i => i._dragNDrop!.Destination.Name != "Track" && !catches.Exists(c => c.Contains(play.PlaceOnScreen(i))))!;
        play.DragTo(tracks[0], play.PlaceOnScreen(other));
        Assert.True(SceneObject.Exists(tracks[0]));
        Assert.Equal(0, play.Count("installPart"));
        Assert.Equal("Ghost", Look(other._dragNDrop!.Destination));
    }

    private static string Look(SceneObject place) => place.GetComponent<MeshRenderer>()!.SharedMaterial.Name;
}
