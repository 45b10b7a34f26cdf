using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A colour button: its object's name ("color1" to "color5") picks the colour index for the whole run.</summary>
public sealed class CuantTextures : Behaviour
{
    private static readonly ProcessValue<int> actualTexturValue = new(0);

    /// <summary>The chosen colour index 0 to 4; it keeps its value across scene loads.</summary>
    public static int actualTextur
    {
        get => actualTexturValue.Value;
        set => actualTexturValue.Value = value;
    }

    public void cauntActualTextur()
    {
        switch (Name)
        {
            case "color1": actualTextur = 0; break;
            case "color2": actualTextur = 1; break;
            case "color3": actualTextur = 2; break;
            case "color4": actualTextur = 3; break;
            case "color5": actualTextur = 4; break;
        }
    }
}
