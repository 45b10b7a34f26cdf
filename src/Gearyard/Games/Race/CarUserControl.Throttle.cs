using System.Collections;
using System.Globalization;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

public sealed partial class CarUserControl
{
    /// <summary>
    /// The countdown, in real seconds: the computer cars stand frozen until "GO!". It counts only
    /// while no advert is up: an advert over it (the one asked for by the last level's Next comes a
    /// moment after the new race opens) hides the count, and once it has closed the count starts
    /// again from "3".
    /// </summary>
    public IEnumerator StartCountDown()
    {
        foreach (var bot in CarBot)
        {
            if (bot.GetComponent<RigidBody>() is { } body)
                body.IsKinematic = true;
        }
        var count = CountDownText!;
        var left = 3;
        while (left > 0)
        {
            count.Owner.SetActive(!Ads.IsShowing);
            if (Ads.IsShowing)
            {
                left = 3;
                yield return null;
                continue;
            }
            count.Value = Counts[left];
            var until = Time.RealNow + 1.0;
            while (Time.RealNow < until && !Ads.IsShowing)
                yield return null;
            if (!Ads.IsShowing)
                left--;
        }
        // A wall touched during the countdown has already lost the race: "GO!" must not restart it.
        if (lost)
        {
            count.Owner.SetActive(false);
            yield break;
        }
        levelOver = false;
        _tap_move?.SetActive(true);
        count.Value = Counts[0];
        foreach (var bot in CarBot)
        {
            if (bot.GetComponent<RigidBody>() is { } body)
                body.IsKinematic = false;
            if (bot.GetComponent<CarPhysics>() is { } car)
                car.TopSpeed = HoldTop;
        }
        _botSpeed = (int)HoldTop;
        yield return Wait.RealSeconds(1f);
        count.Owner.SetActive(false);
    }

    /// <summary>
    /// The hold throttle: held, the top speed climbs half a unit a step to 160; let go, it falls 0.9 a
    /// step, down to the speed the gas taps have set (0 without them) and never below 0.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (_carController is not { } car)
            return;
        var s = car.TopSpeed;
        if (Held() && !levelOver)
        {
            if (s < HoldTop)
                s += 0.5f;
        }
        else if (s > gasFloor)
        {
            s = MathF.Max(s - 0.9f, gasFloor);
        }
        car.TopSpeed = s;
        _tap_move?.SetActive(!(s > 0f || levelOver));
        ShowSpeed();
    }

    /// <summary>The gas control: ten more up to 150, and the computer cars follow eight at a time.</summary>
    public void PlayerGas()
    {
        if (_carController is not { } car)
            return;
        if (car.TopSpeed < 150f)
            car.TopSpeed += 10f;
        // Each tap is felt: the car keeps ten more when the finger is lifted, instead of losing the
        // step again within a fifth of a second.
        gasFloor = MathF.Min(gasFloor + 10f, 150f);
        if (car.TopSpeed > _botSpeed)
        {
            _botSpeed += 8;
            Log.Info(Figure(_botSpeed));
            SetBotSpeed(_botSpeed);
        }
        ShowSpeed();
    }

    /// <summary>The brake control: ten less, never below 0, and the computer cars follow eight at a time.</summary>
    public void PlayerBrake()
    {
        if (_carController is not { } car)
            return;
        car.TopSpeed = MathF.Max(car.TopSpeed - 10f, 0f);
        gasFloor = MathF.Max(MathF.Min(gasFloor - 10f, car.TopSpeed), 0f);
        if (car.TopSpeed < _botSpeed)
        {
            _botSpeed -= 8;
            SetBotSpeed(_botSpeed);
        }
        ShowSpeed();
    }

    /// <summary>Shows the player's top speed as a whole number, halves to even (never "-0").</summary>
    private void ShowSpeed()
    {
        var figure = MathF.Max(MathF.Round(_carController?.TopSpeed ?? 0f, MidpointRounding.ToEven), 0f);
        // The figure is written only when it changes: no new text every physics step.
        if (figure == _speed_text && shownOnce)
            return;
        (_speed_text, shownOnce) = (figure, true);
        if (_scoreText is not null)
            _scoreText.Value = SpeedFigure(_speed_text);
    }

    // While the speed climbs or falls the figure changes every other step: every whole figure's text
    // is made once, up front, so the readout makes no garbage in play.
    private static readonly string[] SpeedFigures = MakeSpeedFigures();

    private static string[] MakeSpeedFigures()
    {
        var figures = new string[(int)HoldTop + 1];
        for (var i = 0; i < figures.Length; i++)
            figures[i] = Figure(i);
        return figures;
    }

    private static string SpeedFigure(float figure) =>
        figure >= 0f && figure < SpeedFigures.Length && figure == MathF.Floor(figure)
            ? SpeedFigures[(int)figure]
            : figure.ToString(CultureInfo.InvariantCulture);

    private bool shownOnce;

    // A checkpoint's log line and a lap's figure come in play: their texts are made once, up front,
    // for more checkpoints and laps than a race has.
    private const int KeptWaypoints = 256;
    private const int KeptLaps = 10;
    private static readonly string[] WaypointLines = MakeWaypointLines();
    private static readonly string[] LapFigures = MakeLapFigures();

    private static string[] MakeWaypointLines()
    {
        var lines = new string[KeptWaypoints];
        for (var i = 0; i < lines.Length; i++)
            lines[i] = Figure(i) + "PlayerWaypoints";
        return lines;
    }

    private static string[] MakeLapFigures()
    {
        var figures = new string[KeptLaps * KeptLaps];
        for (var i = 0; i < figures.Length; i++)
            figures[i] = Figure(i / KeptLaps) + "/" + Figure(i % KeptLaps);
        return figures;
    }

    private static string WaypointLine(int n) =>
        n >= 0 && n < KeptWaypoints ? WaypointLines[n] : Figure(n) + "PlayerWaypoints";

    private void ShowLaps()
    {
        if (LapText is null)
            return;
        var (done, of) = (_cauntLapFinish, _cauntLapStart);
        LapText.Value = done is >= 0 and < KeptLaps && of is >= 0 and < KeptLaps
            ? LapFigures[done * KeptLaps + of]
            : Figure(done) + "/" + Figure(of);
    }

    private void SetTopSpeed(float s)
    {
        gasFloor = MathF.Min(gasFloor, MathF.Max(s, 0f));
        if (_carController is not null)
            _carController.TopSpeed = s;
    }

    private void SetBotSpeed(float s)
    {
        foreach (var bot in CarBot)
        {
            if (bot.GetComponent<CarPhysics>() is { } car)
                car.TopSpeed = s;
        }
    }

    // The speed the gas taps have set: letting go slows the car to it, not below.
    private float gasFloor;

    // A finger on the screen (not on another button: a finger held on "+" drives too), or Space or Enter held.
    private bool Held() =>
        (Input.PointerHeld && (!Input.PointerOverControl || (GasButton?.IsPressed ?? false))) || Input.GetKey(Key.Space) ||
        (Input.GetKey(Key.Enter) && !Input.GetKey(Key.LeftAlt) && !Input.GetKey(Key.RightAlt));

    private static readonly string[] Counts = ["GO!", "1", "2", "3"];

    private static string Figure(int n) => n.ToString(CultureInfo.InvariantCulture);
}
