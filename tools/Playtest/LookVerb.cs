/*
 * Photographs the prototype of a template found by its resource path, with its behaviour running
 * only if --alive is given.
 */
namespace Coachline.Playtest;

/// <summary>Photographs a registered template.</summary>
public sealed class LookVerb : IVerb
{
    public string Name => "look";

    public string Usage =>
        "RESOURCE_PATH OUT.png [--from X,Y,Z --at X,Y,Z --fov DEGREES] [--hour H] [--size WxH] [--alive]: photographs a template";

    public int Run(Arguments arguments)
    {
        if (arguments.Plain is not [var resource, var picture])
            throw new UsageException();

        // Without --from, both --at and --fov are ignored and the list stays empty.
        Shot[] shots = arguments.Point("from") is { } from
            ? [new Shot(from, arguments.Point("at") ?? Vector3.Up, arguments.Number("fov", 50f))]
            : [];
        // The size of 960 by 540 applies only when neither --from nor --size is given.
        var studio = new Studio
        {
            Size = shots.Length > 0 || arguments.Has("size") ? arguments.Size : (960, 540),
            Hour = arguments.Has("hour") ? arguments.Number("hour", 0f) : null,
            RunsBehaviour = arguments.Has("alive"),
        };
        studio.Take(() => Resources.Require<Template>(resource).Prototype, picture, shots);
        return 0;
    }
}
