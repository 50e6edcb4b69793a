namespace Engine.Triggers;

/// <summary>
/// A component that hears of the contacts of the colliders on its own object. All calls come in the physics step.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Called in every step of a contact, the first one too.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Called when the two have come apart; not when one of them is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
