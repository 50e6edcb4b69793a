namespace Engine.Triggers;

/// <summary>Two colliders that touch, and how far along the traveller's way in this step (0 to 1) they first did.</summary>
internal readonly record struct Contact(Collider Traveller, Collider Other, float When)
{
    public (float, int, int) Order => (When, Traveller.InstanceId, Other.InstanceId);

    public bool IsAmong(List<Contact> contacts)
    {
        foreach (var contact in contacts)
        {
            if (contact.Traveller == Traveller && contact.Other == Other)
                return true;
        }

        return false;
    }

    /// <summary>Tells both objects, unless an earlier report has switched either collider off.</summary>
    public void Report(Action<ITriggerListener, Collider> call)
    {
        if (!Traveller.IsRunning || !Other.IsRunning)
            return;

        Tell(Traveller.Owner, Other, call);
        Tell(Other.Owner, Traveller, call);
    }

    private static void Tell(SceneObject target, Collider other, Action<ITriggerListener, Collider> call)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is ITriggerListener listener and Component { IsRunning: true })
                Guard.Run((call, listener, other), static state => state.call(state.listener, state.other));
        }
    }
}
