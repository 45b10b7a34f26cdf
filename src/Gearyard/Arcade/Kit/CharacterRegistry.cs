using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// The runner characters, in the order the chooser shows them, which of them are unlocked, and the
/// chosen one, all kept in the store. A free character is always unlocked.
/// </summary>
public sealed class CharacterRegistry
{
    /// <summary>The store key of the chosen character's index.</summary>
    public const string SelectedKey = "arcadeCharacter";

    /// <summary>The store key of the unlocked characters (one bit per index).</summary>
    public const string UnlockedKey = "arcadeUnlocked";

    // The meshes are built once and shared by every process; each registry has materials of its own.
    private static readonly Lazy<(string Name, Mesh Mesh, int Price)[]> models = new(Make);

    private readonly PreferenceStore prefs;
    private readonly CoinManager coins;

    internal CharacterRegistry(PreferenceStore prefs, CoinManager coins)
    {
        this.prefs = prefs;
        this.coins = coins;
        var list = new List<ArcadeCharacter>();
        foreach (var (name, mesh, price) in models.Value)
        {
            // Vertex colours carry the paint: the material stays white so they show as they are.
            list.Add(new ArcadeCharacter(name, mesh, new Material(Color.White) { Name = name }, price));
        }
        Characters = list;
    }

    /// <summary>How many runner machines there are (the chooser's and the shop's).</summary>
    public const int MachineCount = 6;

    /// <summary>The first machine's model, for the hub's way into the arcade.</summary>
    public static Mesh DoorModel => models.Value[0].Mesh;

    /// <summary>Every character.</summary>
    public IReadOnlyList<ArcadeCharacter> Characters { get; }

    /// <summary>The chosen character's index; a stored index that names no unlocked character reads as 0, and only an unlocked one can be chosen.</summary>
    public int SelectedIndex
    {
        get
        {
            var i = prefs.GetInt(SelectedKey);
            return i >= 0 && i < Characters.Count && IsUnlocked(i) ? i : 0;
        }
        set
        {
            if (value >= 0 && value < Characters.Count && IsUnlocked(value))
                prefs.SetInt(SelectedKey, value);
        }
    }

    /// <summary>The chosen character.</summary>
    public ArcadeCharacter Selected => Characters[SelectedIndex];

    /// <summary>Whether character <paramref name="index"/> can be chosen.</summary>
    public bool IsUnlocked(int index) =>
        index >= 0 && index < Characters.Count && (Characters[index].Price <= 0 || (prefs.GetInt(UnlockedKey) & (1 << index)) != 0);

    /// <summary>Buys character <paramref name="index"/> with coins if there are enough; says whether it is unlocked now.</summary>
    public bool Unlock(int index)
    {
        if (index < 0 || index >= Characters.Count)
            return false;
        if (IsUnlocked(index))
            return true;
        if (!coins.RemoveCoins(Characters[index].Price))
            return false;
        prefs.SetInt(UnlockedKey, prefs.GetInt(UnlockedKey) | (1 << index));
        return true;
    }

    private static (string, Mesh, int)[] Make() =>
    [
        ("Digger", CharacterModels.Digger(), 0),
        ("Tractor", CharacterModels.Tractor(), 30),
        ("Dumper", CharacterModels.Dumper(), 60),
        ("Roller", CharacterModels.Roller(), 100),
        ("Combine", CharacterModels.Combine(), 150),
        ("Mixer", CharacterModels.Mixer(), 200),
    ];
}
