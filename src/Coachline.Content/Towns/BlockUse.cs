namespace Coachline.Content.Towns;

/// <summary>What stands between four streets.</summary>
public enum BlockUse { Houses, Park, Square, Terminal }
