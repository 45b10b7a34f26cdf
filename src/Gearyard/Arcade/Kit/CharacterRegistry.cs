using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>The runner characters, in the order the chooser shows them, and the chosen one, kept in the store.</summary>
public sealed class CharacterRegistry
{
    /// <summary>The store key of the chosen character's index.</summary>
    public const string SelectedKey = "arcadeCharacter";

    private readonly PreferenceStore prefs;
    private readonly List<ArcadeCharacter> characters = new();

    internal CharacterRegistry(PreferenceStore prefs)
    {
        this.prefs = prefs;
        characters.Add(new ArcadeCharacter("Box", Mesh.RoundedBox, new Material(new Color(1f, 0.74f, 0.1f)), 0));
    }

    /// <summary>Every character.</summary>
    public IReadOnlyList<ArcadeCharacter> Characters => characters;

    /// <summary>The chosen character's index; a stored index that names no character reads as 0.</summary>
    public int SelectedIndex
    {
        get
        {
            var i = prefs.GetInt(SelectedKey);
            return i >= 0 && i < characters.Count ? i : 0;
        }
        set => prefs.SetInt(SelectedKey, value >= 0 && value < characters.Count ? value : 0);
    }

    /// <summary>The chosen character.</summary>
    public ArcadeCharacter Selected => characters[SelectedIndex];
}
