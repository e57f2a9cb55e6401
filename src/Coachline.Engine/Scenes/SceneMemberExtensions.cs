using System.Diagnostics.CodeAnalysis;

namespace Coachline.Engine.Scenes;

/// <summary>A destroyed member is still a C# object, so presence is asked for here and not by comparing with null.</summary>
public static class SceneMemberExtensions
{
    /// <summary>The one test of presence: false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneMember? member) => member is { IsDestroyed: false };

    /// <summary>The member, or null when it is destroyed, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? member)
        where T : SceneMember => member.Exists() ? member : null;
}
