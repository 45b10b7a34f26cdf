using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// One of the arcade's figures that lasts between runs (the coin balance, the best score), kept in
/// the store under its key and held within 0 and <see cref="ArcadeFigures.Most"/> both ways: a
/// damaged stored value is mended when the kit starts and reads within the range, and a write never
/// leaves it.
/// </summary>
public sealed class StoredFigure
{
    private readonly PreferenceStore prefs;

    internal StoredFigure(PreferenceStore prefs, string key)
    {
        ArcadeFigures.Hold(prefs, key);
        this.prefs = prefs;
        Key = key;
    }

    /// <summary>The store key.</summary>
    public string Key { get; }

    /// <summary>The figure as stored, held within the range.</summary>
    public int Value => ArcadeFigures.Cap(prefs.GetInt(Key));

    /// <summary>Stores <paramref name="value"/>, held within the range.</summary>
    public void Set(long value) => prefs.SetInt(Key, ArcadeFigures.Cap(value));
}
