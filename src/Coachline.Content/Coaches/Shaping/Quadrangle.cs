namespace Coachline.Content.Coaches;

/// <summary>A four-cornered field on the right half of the nose or tail, within which lamps and bars are placed by shares.</summary>
public readonly record struct Quadrangle(Vector2 InnerBottom, Vector2 InnerTop, Vector2 OuterTop, Vector2 OuterBottom)
{
    public Vector2[] Corners => [InnerBottom, InnerTop, OuterTop, OuterBottom];

    public Vector2 At(float outwards, float upwards) =>
        Vector2.Lerp(Vector2.Lerp(InnerBottom, OuterBottom, outwards), Vector2.Lerp(InnerTop, OuterTop, outwards), upwards);

    public Vector2[] Part(float inner, float bottom, float outer, float top) =>
        [At(inner, bottom), At(inner, top), At(outer, top), At(outer, bottom)];
}
