using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>The arrow keys (and A/D) walk the carousel; Enter or Space opens the machine shown.</summary>
public sealed class CarouselKeys : Behaviour
{
    public ScMendgerMenu? menu;

    protected override void Update()
    {
        if (menu is null)
            return;
        if (Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A))
            menu.touchButLeft();
        else if (Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D))
            menu.touchButRiht();
        else if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space))
            menu.ChangeScene();
    }
}
