namespace Coachline.Game.Foundation;

/// <summary>Everyday services to components: delayed calls, the object tree, directions and a little interface.</summary>
public static class Mo_MonoExtensions
{
    /// <summary>The cosine of 60 degrees, and a hair more so that rounding cannot let 60 itself through.</summary>
    private const float SameDirectionCosine = 0.500001f;

    /// <summary>Calls once after that much game time, unless the routine is stopped or its object switched off.</summary>
    public static Routine Coroutine(this Component me, Action theDelegate, float time) =>
        me.StartRoutine(CallLater(theDelegate, time, repeat: false));

    /// <summary>Calls after every such interval of game time, until the routine is stopped or its object switched off.</summary>
    public static Routine CoroutineRepeat(this Component me, Action theDelegate, float time) =>
        me.StartRoutine(CallLater(theDelegate, time, repeat: true));

    public static List<Transform> GetChilds(this Transform root) => [.. root.Children];

    /// <summary>One entry for each direct child; null where it has no such component.</summary>
    public static List<T?> GetChildsByComponent<T>(this Transform root)
        where T : class => [.. root.Children.Select(child => child.Get<T>())];

    /// <summary>Every such component in the open scenes, on inactive objects too.</summary>
    public static List<T> FindObjectsOfTypeAll<T>()
        where T : class => [.. Stage.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    public static T GetOrAddComponent<T>(this SceneMember child)
        where T : Component, new() => child.Owner.GetOrAdd<T>();

    public static void SetLayerRecursively(this SceneObject obj, Layer layer) => obj.SetLayerDeep(layer);

    /// <summary>Whether the two face less than 60 degrees apart.</summary>
    public static bool IsSameDirection(this Transform me, Transform other) => Vector3.Dot(me.Forward, other.Forward) > SameDirectionCosine;

    /// <summary>The value that occurs most often; of equals, the one that occurs first.</summary>
    public static T MostCommon<T>(this IEnumerable<T> list) =>
        list.GroupBy(item => item).OrderByDescending(group => group.Count()).First().Key;

    public static string AddSeparatorInInt(this int tInt, string? aSeperator = null) => tInt.AddSeparatorToInt(aSeperator);

    /// <inheritdoc cref="Mo_StringExtensions.UpdateTextAmount"/>
    public static IEnumerable<Wait> UpdateTextAmount(Label text, int amount, string header = "", string footer = "", int startAmount = 0) =>
        Mo_StringExtensions.UpdateTextAmount(text, amount, header, footer, startAmount);

    public static void AddEventListener<T>(this Button button, T param, Action<T> OnClick) =>
        button.OnClick.AddListener(() => OnClick(param));

    public static SystemLanguage GetApplicationSystemLanguage() => Device.Current.Language;

    private static IEnumerable<Wait> CallLater(Action call, float seconds, bool repeat)
    {
        do
        {
            yield return Wait.Seconds(seconds);
            call();
        }
        while (repeat);
    }
}
