/*
 * Hands one contact to the handlers on the object that owns the given collider. Trigger and
 * Collision walk its components, park the handler and arguments in fields, and have the runtime
 * run a cached delegate that reads them back. Those fields hold good only for the duration of that
 * call, so the code relies on RunSafely running the action before it returns.
 */
namespace CarWash.Engine;

internal enum ContactPhase { Enter, Stay, Exit }

/// <summary>
/// Calls contact handlers on the enabled components of an object, each call guarded like any other hook.
/// Calls go through one cached delegate, so the stays sent every frame allocate nothing.
/// </summary>
internal sealed class ContactDelivery
{
    readonly Runtime runtime;
    readonly Action callTrigger, callCollision;
    ITriggerEvents? triggerHandler;
    ICollisionEvents? collisionHandler;
    Collider2D? other;
    Collision2D? collision;
    ContactPhase phase;

    public ContactDelivery(Runtime runtime)
    {
        this.runtime = runtime;
        callTrigger = CallTrigger;
        callCollision = CallCollision;
    }

    public void Trigger(Collider2D self, Collider2D otherCollider, ContactPhase contactPhase)
    {
        var components = self.gameObject.allComponents;
        for (var i = 0; i < components.Count; i++)
        {
            // Tested just before each call, so a component that an earlier handler disabled during
            // this delivery is skipped.
            if (components[i] is not ITriggerEvents handler || !components[i].isActiveAndEnabled) continue;
            triggerHandler = handler;
            other = otherCollider;
            phase = contactPhase;
            runtime.RunSafely(components[i], callTrigger);
        }
        // Dropping the references keeps this long-lived object from holding on to a collider after
        // delivery.
        triggerHandler = null;
        other = null;
    }

    public void Collision(Collider2D self, Collision2D contact, ContactPhase contactPhase)
    {
        var components = self.gameObject.allComponents;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ICollisionEvents handler || !components[i].isActiveAndEnabled) continue;
            collisionHandler = handler;
            collision = contact;
            phase = contactPhase;
            runtime.RunSafely(components[i], callCollision);
        }
        collisionHandler = null;
        collision = null;
    }

    void CallTrigger()
    {
        switch (phase)
        {
            case ContactPhase.Enter: triggerHandler!.OnTriggerEnter2D(other!); break;
            case ContactPhase.Stay: triggerHandler!.OnTriggerStay2D(other!); break;
            case ContactPhase.Exit: triggerHandler!.OnTriggerExit2D(other!); break;
        }
    }

    /// <summary>
    /// Collisions have no stay event: any phase other than Enter reaches the exit handler, so
    /// callers must pass only Enter or Exit.
    /// </summary>
    void CallCollision()
    {
        if (phase == ContactPhase.Enter) collisionHandler!.OnCollisionEnter2D(collision!);
        else collisionHandler!.OnCollisionExit2D(collision!);
    }
}
