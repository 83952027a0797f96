namespace Ramvolt.Engine;

/// <summary>
/// Follows which characters are in a trigger, or against a solid, and tells the listeners beside it. Only colliders that
/// are listened to have one, so a crowd's own jostling costs nothing here.
/// </summary>
sealed class Sensor(Collider collider)
{
    /// <summary>A character comes to rest on a surface, not in it, so a contact reaches a little way out.</summary>
    const float ContactReach = 0.05f;

    readonly List<Visit> present = [], reported = [];

    public static bool IsWantedBy(Collider collider) =>
        collider.IsTrigger
            ? collider.Node.Get<ITriggerListener>() is not null
            : collider.Node.Get<IContactListener>() is not null;

    /// <summary>Also ends a report that is under way, when a listener switches its own collider off.</summary>
    public void Forget()
    {
        present.Clear();
        reported.Clear();
    }

    public void Look()
    {
        present.Clear();
        var own = collider.Entry;
        if (!own.IsFiled)
            return;
        var space = World.Current.Physics;
        var nearby = collider.IsTrigger
            ? space.Grid.Search(own.Shape, LayerMask.All)
            : space.Grid.Search(own.Shape.Grown(ContactReach), space.Matrix[own.Layer]);
        foreach (var other in nearby)
        {
            bool touches = collider.IsTrigger ? other.Shape.Overlaps(own.Shape) : other.Shape.IsLevelWith(own.Shape);
            if (touches && other != own && other.Collider is Character visitor)
                present.Add(new Visit(visitor, visitor.Life));
        }
        present.Sort(static (left, right) => left.Visitor.Order - right.Visitor.Order);
    }

    public void ReportDepartures()
    {
        for (int i = 0; i < reported.Count; i++)
        {
            var visit = reported[i];
            if (present.Contains(visit))
                continue;
            reported.RemoveAt(i--);
            if (!visit.WasCutShort)
                Tell(visit.Visitor, arrived: false);
        }
    }

    public void ReportArrivals()
    {
        for (int i = 0; i < present.Count; i++)
        {
            var visit = present[i];
            if (visit.WasCutShort || reported.Contains(visit))
                continue;
            reported.Add(visit);
            Tell(visit.Visitor, arrived: true);
        }
    }

    void Tell(Character visitor, bool arrived)
    {
        for (int i = 0; i < collider.Node.Components.Length; i++)
        {
            if (collider.Node.Components[i] is { IsLive: true } listener)
                Safely.Run(new Notice(listener, visitor, collider.IsTrigger, arrived), static notice => notice.Deliver());
        }
    }

    readonly record struct Visit(Character Visitor, int Life)
    {
        public bool WasCutShort => Visitor.Life != Life;
    }

    readonly record struct Notice(Component Listener, Character Visitor, bool IsTrigger, bool Arrived)
    {
        public void Deliver()
        {
            switch (Listener, IsTrigger, Arrived)
            {
                case (ITriggerListener zone, true, true):
                    zone.OnTriggerEnter(Visitor);
                    break;
                case (ITriggerListener zone, true, false):
                    zone.OnTriggerExit(Visitor);
                    break;
                case (IContactListener solid, false, true):
                    solid.OnContactBegin(Visitor);
                    break;
                case (IContactListener solid, false, false):
                    solid.OnContactEnd(Visitor);
                    break;
            }
        }
    }
}
