using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// The answer to a tap on a machine the coins cannot pay for yet: a soft "uh-uh", the tapped thing
/// shakes its head sideways and the coin counter blinks red, so a child sees why without reading.
/// </summary>
public sealed class ShortOfCoins : Behaviour
{
    /// <summary>How long the shake and the blink last, seconds.</summary>
    public const float Seconds = 0.9f;

    private static readonly Color Warn = Color.FromHex("#F05A4F");

    /// <summary>The coin counter's plate, which blinks.</summary>
    public Image? counter;

    private RectControl? shaken;
    private Vector2 home;
    private Color plate;
    private float left;
    private bool settled = true;

    /// <summary>Whether the answer is playing.</summary>
    public bool Playing => left > 0f;

    /// <summary>Plays the answer, shaking <paramref name="tapped"/>.</summary>
    public void Answer(RectControl? tapped)
    {
        ArcadeKit.Of(Process).Sounds.PlaySound(ArcadeSound.TooFewCoins);
        Settle();
        shaken = tapped;
        if (tapped is not null)
            home = tapped.AnchoredPosition;
        if (counter is not null)
            plate = counter.Color;
        (left, settled) = (Seconds, false);
        counter?.Transform.PunchScale(new Vector3(0.2f), Seconds * 0.6f);
    }

    protected override void Update()
    {
        if (left <= 0f)
            return;
        left -= Time.UnscaledDelta;
        if (left <= 0f)
        {
            Settle();
            return;
        }
        var done = 1f - left / Seconds;
        if (shaken is not null)
            shaken.AnchoredPosition = home + new Vector2(18f * (1f - done) * MathF.Sin(done * MathF.Tau * 4f), 0f);
        if (counter is not null)
            counter.Color = MathF.Sin(done * MathF.Tau * 2.5f) > -0.5f ? Warn : plate;
    }

    // Leaving the screen mid-answer leaves nothing shaken aside or red.
    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (!settled)
        {
            if (shaken is not null)
                shaken.AnchoredPosition = home;
            if (counter is not null)
                counter.Color = plate;
        }
        (left, shaken, settled) = (0f, null, true);
    }
}
