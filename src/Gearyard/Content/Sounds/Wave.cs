namespace Gearyard.Content;

/// <summary>The shapes of the synthesiser's tones.</summary>
internal enum Wave
{
    Sine,
    Square,
    Triangle,
    Saw,
}
