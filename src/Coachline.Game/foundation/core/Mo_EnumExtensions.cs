namespace Coachline.Game.Foundation;

/// <summary>Random values of enumerations.</summary>
public static class Mo_EnumExtensions
{
    public static T RandomEnumValue<T>()
        where T : struct, Enum => Chance.NewGenerator().Pick(Enum.GetValues<T>());

    /// <summary>Null for an enumeration without values.</summary>
    public static Enum? RandomEnumValue(this Type t) =>
        Enum.GetValues(t).Cast<Enum>().ToArray() is { Length: > 0 } values ? Chance.NewGenerator().Pick(values) : null;
}
