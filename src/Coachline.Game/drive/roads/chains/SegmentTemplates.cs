namespace Coachline.Game.Drive;

/// <summary>Loads what a road table lists for a kind. A road with a piece missing cannot be driven, so that is refused by name.</summary>
internal static class SegmentTemplates
{
    public static List<Template> Load(Enum kind, string? name, Func<string, Template?> load) =>
        Load(kind, name is null ? null : [name], load, reverse: false);

    public static List<Template> Load(Enum kind, string[]? names, Func<string, Template?> load, bool reverse)
    {
        if (names is null)
            throw new InvalidDataException($"The road tables have no entry for {kind}.");

        List<Template> templates =
            [.. names.Select(name => load(name) ?? throw new InvalidDataException($"{kind} has no template \"{name}\"."))];
        if (reverse)
            templates.Reverse();
        return templates;
    }
}
