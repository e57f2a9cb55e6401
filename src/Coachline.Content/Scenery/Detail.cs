namespace Coachline.Content.Scenery;

/// <summary>From how far a version of a model is meant to be seen.</summary>
public enum Detail { Near, Middle, Far }
