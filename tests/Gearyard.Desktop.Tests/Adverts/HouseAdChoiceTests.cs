/*
 * Drives HouseAdService with a simulated clock instead of real waiting. Each test creates an
 * advert, and Load advances the time frame by frame until the advert reports itself loaded; Show
 * then opens the card the assertions read. The queue and the clock are shared by the helpers, and
 * xUnit builds a new instance for each case, so no case inherits another's time or pending work.
 */
using Gearyard.Engine;

namespace Gearyard.Desktop.Tests;

/// <summary>Which game a house advert shows: never the one being played, and with its own model when it has one.</summary>
public sealed class HouseAdChoiceTests
{
    private readonly MainThreadQueue queue = new(new GameLog());
    /// <summary>
    /// Simulated seconds, moved only by Load; it carries on across repeated loads, so a service
    /// never sees time run backwards.
    /// </summary>
    private double now;

    /// <summary>
    /// Workshop spans several scenes, so its predicate is what makes "level7" count as playing it.
    /// </summary>
    private static readonly HouseAdvert[] Games =
    [
        new("Race", "Game6_track", Color.White),
        new("Road Puzzle", "Game8_petnashki", Color.White),
        new("Workshop", "level_menu", Color.White) { Plays = s => s == "level_menu" || s.StartsWith("level", StringComparison.Ordinal) },
    ];

    [Theory]
    [InlineData("Game8_petnashki", "Road Puzzle")]
    [InlineData("level7", "Workshop")]
    [InlineData("level_menu", "Workshop")]
    [InlineData("Game6_track", "Race")]
    public void An_advert_never_shows_the_game_being_played(string scene, string played)
    {
        var service = new HouseAdService(queue, 5, Games, () => scene);
        var shown = new HashSet<string>();
        // Repeated so both remaining games get a turn: the final count expects 3 - 1 = 2 different
        // captions.
        for (var i = 0; i < 40; i++)
        {
            var ad = Shown(service);
            shown.Add(service.Card!.Game.Caption);
            service.CloseCard();
            queue.RunPending();
            Assert.False(service.IsShowing);
        }
        Assert.DoesNotContain(played, shown);
        Assert.Equal(Games.Length - 1, shown.Count);
    }

    [Fact]
    public void A_filled_advert_arrives_within_a_fifth_of_a_second_so_it_stands_over_the_new_level_before_play()
    {
        var service = new HouseAdService(queue, 5, Games, () => "BigMenu");
        for (var i = 0; i < 10; i++)
        {
            var start = now;
            Load(service, service.Create(HouseAdService.UnpacedUnit));
            // Time moves in steps of about 0.0167 s, so the upper bound allows one extra frame,
            // and loading before any tick (0 s) fails.
            Assert.InRange(now - start, 0.01, 0.2 + 1.0 / 60.0);
        }
    }

    [Fact]
    public void With_no_other_game_to_show_the_advert_closes_as_it_opens()
    {
        // The only game offered is the one being played, which leaves no candidate.
        var service = new HouseAdService(queue, 5, [Games[0]], () => "Game6_track");
        var closed = 0;
        var ad = service.Create(HouseAdService.UnpacedUnit);
        ad.Closed += () => closed++;
        Load(service, ad);
        ad.Show();
        queue.RunPending();
        Assert.Null(service.Card);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_card_draws_the_advertised_games_own_model()
    {
        var game = HeadlessGame.OnStage(() => { });
        var model = new Template("Advert Race", () =>
        {
            var root = new SceneObject("Car");
            var body = new SceneObject("Body", root);
            body.AddComponent<MeshRenderer>().Mesh = Mesh.RoundedBox;
            var wheel = new SceneObject("Wheel", root);
            wheel.AddComponent<MeshRenderer>().Mesh = Mesh.Cylinder;
            return root;
        });
        var race = new HouseAdvert("Race", "Game6_track", Color.White) { Model = model };
        using (game.Process.Enter())
        {
            var service = new HouseAdService(queue, 5, [race], () => "BigMenu");
            Shown(service);
            var card = service.Card!;
            Assert.True(card.HasModel);
            Assert.Equal([Mesh.RoundedBox, Mesh.Cylinder], card.Parts.Select(p => p.Mesh));
            // The drawn part hangs directly under the template's prototype, not under a copy.
            Assert.Same(model.Prototype, card.Parts[0].Owner.Transform.Parent!.Owner);
        }
    }

    private InterstitialAd Shown(HouseAdService service)
    {
        var ad = service.Create(HouseAdService.UnpacedUnit);
        Load(service, ad);
        ad.Show();
        Assert.NotNull(service.Card);
        return ad;
    }

    private void Load(HouseAdService service, InterstitialAd ad)
    {
        var loaded = false;
        ad.Loaded += () => loaded = true;
        ad.Load(AdRequest.Default);
        // Gives up after 120 frames, two simulated seconds, so a lost load fails instead of
        // hanging.
        for (var i = 0; i < 120 && !loaded; i++)
        {
            now += 1.0 / 60.0;
            service.Tick(now);
            queue.RunPending();
        }
        Assert.True(loaded);
    }
}
