/*
 * Finds by reflection which step methods a component type overrides, along with its order from
 * StepOrderAttribute, and caches the answer per type, so the lookup is not repeated for each
 * instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Coachline.Engine.Scenes;

[Flags]
internal enum Steps { None = 0, Start = 1, Physics = 2, Frame = 4, Animate = 8, LateFrame = 16, Overlay = 32 }

/// <summary>What is true of every component of one type: when it goes, and which repeated steps it has at all.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<StepOrderAttribute>()?.Order ?? 0;
        Steps = If("OnStart", Steps.Start) | If("OnPhysicsStep", Steps.Physics) | If("OnFrame", Steps.Frame)
            | If("OnAnimate", Steps.Animate) | If("OnLateFrame", Steps.LateFrame) | If("OnOverlay", Steps.Overlay);

        // The lookup yields the most derived version of the method; if that is still the one
        // declared by Component, the type does not override it and the step is dropped.
        Steps If(string overridden, Steps step) =>
            type.GetMethod(overridden, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? Steps.None
                : step;
    }

    public int Order { get; }

    public Steps Steps { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));
}
