namespace Ramvolt.Engine;

/// <summary>A component that acts every frame while it is live.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that acts every fixed step while it is live.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>A component that acts after everything has moved in a frame, while it is live.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>Calls the live components back. None is ticked before it has started.</summary>
sealed class Callbacks
{
    readonly Queue<Component> newcomers = [];
    readonly Roster<IUpdate> updates = new();
    readonly Roster<IFixedUpdate> fixedUpdates = new();
    readonly Roster<ILateUpdate> lateUpdates = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            newcomers.Enqueue(component);
            return;
        }
        if (component is IUpdate update)
            updates.Add(update);
        if (component is IFixedUpdate fixedUpdate)
            fixedUpdates.Add(fixedUpdate);
        if (component is ILateUpdate lateUpdate)
            lateUpdates.Add(lateUpdate);
    }

    public void Remove(Component component)
    {
        if (component is IUpdate update)
            updates.Remove(update);
        if (component is IFixedUpdate fixedUpdate)
            fixedUpdates.Remove(fixedUpdate);
        if (component is ILateUpdate lateUpdate)
            lateUpdates.Remove(lateUpdate);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (!component.IsLive || component.HasStarted)
                continue;
            component.RunStart();
            if (component.IsLive)
                Add(component);
        }
    }

    public void FixedUpdate() => Tick(fixedUpdates, static component => component.FixedUpdate());

    public void Update() => Tick(updates, static component => component.Update());

    public void LateUpdate() => Tick(lateUpdates, static component => component.LateUpdate());

    void Tick<T>(Roster<T> roster, Action<T> tick) where T : class
    {
        StartNewcomers();
        roster.ForEach(tick);
    }
}
