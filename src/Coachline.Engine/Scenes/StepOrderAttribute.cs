namespace Coachline.Engine.Scenes;

/// <summary>Makes a component type go before (negative) or after (positive) the others in every step, creation included.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StepOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
