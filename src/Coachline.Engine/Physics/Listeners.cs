namespace Coachline.Engine.Physics;

/// <summary>
/// A running component hears the overlaps of the colliders on its object and, beside a body, of all that body's colliders. One of the
/// two must be a trigger, and one must have a body or have moved. When one is switched off, only the other hears the exit.
/// Triggers take no notice of solid meshes without a body, which are ground and walls.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step between the entry and the exit.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>A running component hears when a solid collider of its object, or of the body beside it, begins to touch another.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>A running component hears the pointer go down on a collider of its object, or of the body beside it.</summary>
public interface IPointerPressListener
{
    void OnPointerPress();
}
