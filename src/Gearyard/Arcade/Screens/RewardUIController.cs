using System.Globalization;
using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// The reward screen: the coins go onto the balance at once (so nothing is lost if the game closes),
/// and the screen shows them arriving: the big coin pops in, little stars burst out of it, and its
/// figure counts up with coin sounds.
/// </summary>
public sealed class RewardUIController : Behaviour
{
    /// <summary>Seconds the count-up takes.</summary>
    public const float CountSeconds = 1.2f;

    /// <summary>The figure that counts up to the reward.</summary>
    public Text? amount;

    /// <summary>The big coin that pops in.</summary>
    public RectControl? coin;

    /// <summary>Seconds the stars fly.</summary>
    public const float BurstSeconds = 0.9f;

    /// <summary>The stars that burst out of the coin, laid out around its middle.</summary>
    public List<Image> stars = new();

    private int reward;
    private int shown = -1;
    private float elapsed;

    /// <summary>The reward being shown.</summary>
    public int Shown => reward;

    /// <summary>Adds <paramref name="coins"/> to the balance and starts the animation.</summary>
    public void Reward(int coins)
    {
        reward = Math.Max(0, coins);
        ArcadeKit.Of(Process).Coins.AddCoins(reward);
        elapsed = 0f;
        shown = -1;
        coin?.Transform.PunchScale(new Vector3(0.35f), 0.6f);
    }

    protected override void Update()
    {
        if (elapsed >= CountSeconds && shown == reward)
            return;
        elapsed = MathF.Min(CountSeconds, elapsed + Time.UnscaledDelta);
        Burst(elapsed / BurstSeconds);
        var now = (int)(reward * Easing.Evaluate(Ease.OutQuad, elapsed / CountSeconds));
        if (now == shown || amount is null)
            return;
        // A coin sound for each fifth of the way, not for every coin.
        if (reward > 0 && now * 5 / reward != Math.Max(shown, 0) * 5 / reward)
            ArcadeKit.Of(Process).Sounds.PlaySound(ArcadeSound.Coin, true, 0.6f);
        shown = now;
        amount.Value = "+" + now.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The stars at <paramref name="t"/> of their flight: out from the coin's middle, turning and fading.</summary>
    private void Burst(float t)
    {
        var k = Easing.Evaluate(Ease.OutQuad, Math.Clamp(t, 0f, 1f));
        for (var i = 0; i < stars.Count; i++)
        {
            var star = stars[i];
            var angle = MathF.Tau * i / stars.Count;
            var rect = star.GetComponent<RectControl>()!;
            rect.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (40f + 200f * k);
            star.Color = star.Color.WithAlpha(t >= 1f ? 0f : 1f - k * k);
            star.Transform.LocalScale = new Vector3(0.6f + 0.6f * k, 0.6f + 0.6f * k, 1f);
        }
    }
}
