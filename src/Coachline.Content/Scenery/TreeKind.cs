namespace Coachline.Content.Scenery;

/// <summary>What can be planted. Trees stand 6 to 16 m tall at scale 1, bushes and rocks under 2 m.</summary>
public enum TreeKind { Oak, Lime, Maple, Birch, Cherry, Olive, Spruce, StonePine, Poplar, Cypress, Palm, Bush, FloweringBush, Rock }
