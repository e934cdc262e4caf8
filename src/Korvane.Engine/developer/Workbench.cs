namespace Korvane.Engine;

/// <summary>Runs the scene as it is while being laid out: time stands still, and only authoring components act.</summary>
public sealed class Workbench
{
    private readonly Guides guides = new();

    public void Tick()
    {
        foreach (var component in Scenes.FindAll<IEditTicked>().OfType<Component>())
        {
            component.SyncStarted();
            if (component.IsRunning)
                component.Run(Callback.Frame);
        }

        foreach (var component in Scenes.FindAll<IEditTicked>())
        {
            if (component is Component { IsRunning: true })
                component.DrawGuides(guides);
        }

        guides.Present();
    }
}
