/*
 * Checks what belongs to one game process and what passes between processes or threads. Class-wide
 * ProcessValue fields are read through game.Within, which selects the process whose copy is seen.
 * Preferences cross from one game to the next through a shared data folder, and advert answers
 * cross from a foreign thread to the game's own by waiting for the next frame.
 */
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Api;

public sealed class ProcessTests
{
    private sealed class Counter : Engine.Behaviour
    {
        public static readonly ProcessValue<int> Instances = new(0);
        /// <summary>
        /// The cast picks the constructor that takes a value; a bare null would fit the one that
        /// takes a factory as well.
        /// </summary>
        public static readonly ProcessValue<Counter?> First = new((Counter?)null);

        protected internal override void Awake()
        {
            Instances.Value++;
            // Keeps the earliest to wake, which is c0 because the scene creates its objects in
            // counting order.
            First.Value ??= this;
        }

        protected internal override void Update() => Instances.Value += 0;
    }

    private static SceneCatalogue Counters(int n)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("counters", _ =>
        {
            for (var i = 0; i < n; i++)
                new SceneObject($"c{i}").AddComponent<Counter>();
        });
        return catalogue;
    }

    [Fact]
    public void Class_wide_values_belong_to_one_process_even_side_by_side()
    {
        var results = new int[8];
        // Game i holds i + 1 counters, so each result is different and any count leaking between
        // games running at once would spoil the 1 to 8 sequence.
        Parallel.For(0, results.Length, i =>
        {
            var game = new HeadlessGame(Counters(i + 1));
            game.LoadScene("counters");
            game.RunFrames(20);
            results[i] = game.Within(() => Counter.Instances.Value);
            Assert.Equal("c0", game.Within(() => Counter.First.Value!.Name));
        });
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], results);

        // A new process starts from the default again.
        var fresh = new HeadlessGame(new SceneCatalogue());
        Assert.Equal(0, fresh.Within(() => Counter.Instances.Value));
    }

    [Fact]
    public void Preferences_written_by_one_process_are_read_by_the_next()
    {
        var folder = Directory.CreateTempSubdirectory("gearyard-prefs-").FullName;
        try
        {
            var catalogue = new SceneCatalogue();
            catalogue.Add("a", _ => { });
            catalogue.Add("b", _ => { });
            var first = new HeadlessGame(catalogue, new HeadlessOptions { DataFolder = folder });
            first.LoadScene("a");
            first.Prefs.SetInt("levelGame4", 7);
            first.Prefs.SetString("name", "Tom");
            // A scene load saves.
            first.LoadScene("b");

            // Shares only the folder with the first game, and loads no scene before reading.
            var second = new HeadlessGame(catalogue, new HeadlessOptions { DataFolder = folder });
            Assert.Equal(7, second.Prefs.GetInt("levelGame4"));
            Assert.Equal("Tom", second.Prefs.GetString("name"));
            Assert.Equal(0, second.Prefs.GetInt("absent"));
            Assert.Equal("", second.Prefs.GetString("absent"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private sealed class AdWatcher : Engine.Behaviour
    {
        /// <summary>
        /// Built by a factory, so that each process gets its own list instead of sharing one.
        /// </summary>
        public static readonly ProcessValue<List<string>> Seen = new(() => new List<string>());

        private InterstitialAd? ad;

        protected internal override void Start()
        {
            ad = Ads.Create("house-unit");
            // The text is put together when the event fires, so it records the scene and process
            // current at delivery, not at the request.
            ad.Loaded += () => Seen.Value.Add($"loaded in {Scenes.ActiveSceneName} on {(GameProcess.Current == Process ? "game thread" : "elsewhere")}");
            ad.Load(AdRequest.Default);
        }
    }

    [Fact]
    public void An_advert_that_loads_after_a_scene_change_is_handled_on_the_game_thread()
    {
        var catalogue = new SceneCatalogue();
        // The watcher must survive the load of "next", or it would be gone before the answer
        // arrives.
        catalogue.Add("asks", _ => new SceneObject("watcher") { SurviveLoads = true }.AddComponent<AdWatcher>());
        catalogue.Add("next", _ => { });
        var game = new HeadlessGame(catalogue, new HeadlessOptions { AdMode = ScriptedAdMode.Manual });
        game.LoadScene("asks");
        // Lets Start run, so that the load request is pending before the scene changes.
        game.RunFrames(2);
        game.LoadScene("next");
        // The advert network answers on a thread of its own.
        var t = new Thread(() => game.Ads.CompletePendingLoads());
        t.Start();
        // After the join the network has surely answered, so the empty list shows that the answer
        // is held until a frame runs.
        t.Join();
        Assert.Empty(game.Within(() => AdWatcher.Seen.Value));
        game.RunFrames(1);
        Assert.Equal(["loaded in next on game thread"], game.Within(() => AdWatcher.Seen.Value));
    }
}
