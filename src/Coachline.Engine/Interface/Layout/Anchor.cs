namespace Coachline.Engine.Interface;

/// <summary>One of the nine plain places in a rectangle.</summary>
public enum Anchor { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

public static class AnchorExtensions
{
    extension(Anchor anchor)
    {
        /// <summary>The place as shares of the width and height, from the bottom left corner.</summary>
        public Vector2 Point => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}
