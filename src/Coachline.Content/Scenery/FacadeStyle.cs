namespace Coachline.Content.Scenery;

/// <summary>The kinds of wall that can be drawn, named after their windows.</summary>
public enum FacadeStyle { Classic, Shutters, Timbered, Brick, Balconies, Ribbon, Glass, Works, Arched }
