using System.Collections;
using System.Globalization;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

public sealed partial class CarUserControl
{
    /// <summary>The countdown, in real seconds: the computer cars stand frozen until "GO!".</summary>
    public IEnumerator StartCountDown()
    {
        CountDownText!.Owner.SetActive(true);
        foreach (var bot in CarBot)
        {
            if (bot.GetComponent<RigidBody>() is { } body)
                body.IsKinematic = true;
        }
        CountDownText.Value = "3";
        yield return Wait.RealSeconds(1f);
        CountDownText.Value = "2";
        yield return Wait.RealSeconds(1f);
        CountDownText.Value = "1";
        yield return Wait.RealSeconds(1f);
        // A wall touched during the countdown has already lost the race: "GO!" must not restart it.
        if (lost)
        {
            CountDownText.Owner.SetActive(false);
            yield break;
        }
        levelOver = false;
        _tap_move?.SetActive(true);
        CountDownText.Value = "GO!";
        foreach (var bot in CarBot)
        {
            if (bot.GetComponent<RigidBody>() is { } body)
                body.IsKinematic = false;
            if (bot.GetComponent<CarPhysics>() is { } car)
                car.TopSpeed = HoldTop;
        }
        _botSpeed = (int)HoldTop;
        yield return Wait.RealSeconds(1f);
        CountDownText.Owner.SetActive(false);
    }

    /// <summary>The hold throttle: held, the top speed climbs half a unit a step to 160; let go, it falls 0.9 a step.</summary>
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
        else if (s > 0f)
        {
            s -= 0.9f;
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
        car.TopSpeed = car.TopSpeed > 0f ? car.TopSpeed - 10f : 0f;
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
        var figure = MathF.Round(_carController?.TopSpeed ?? 0f, MidpointRounding.ToEven) + 0f;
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

    // A finger on the screen (not on a button), or Space or Enter held.
    private bool Held() =>
        (Input.PointerHeld && !Input.PointerOverControl) || Input.GetKey(Key.Space) ||
        (Input.GetKey(Key.Enter) && !Input.GetKey(Key.LeftAlt) && !Input.GetKey(Key.RightAlt));

    private static string Figure(int n) => n.ToString(CultureInfo.InvariantCulture);
}
