using System.Reflection;

namespace Korvane.Engine;

/// <summary>The components that take one of the repeating callbacks, in creation order.</summary>
internal sealed class StepList(Callback callback)
{
    private readonly List<Component> members = [];
    private readonly Dictionary<Type, bool> takesCallback = [];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!takesCallback.TryGetValue(type, out bool takes))
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            takesCallback[type] = takes = method?.DeclaringType != typeof(Component);
        }

        if (takes)
            members.Add(component);
    }

    /// <summary>
    /// Steps the running members and drops the destroyed. Members made meanwhile have not started, so they wait.
    /// </summary>
    public void Step()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning)
                component.Run(callback);
            if (component.IsDestroyed)
                continue;
            if (kept != i)
                members[kept] = component;
            kept++;
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
