namespace Coachline.Engine.Scenes;

/// <summary>
/// Marks a field, or every field of a type, as belonging to one living object: a handle, a cache, a place in a list.
/// A copied component keeps what its constructor gave the field; in a copied plain object it is empty.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
