namespace Coachline.Testing.Player;

/// <summary>Who the scripted player is at the wheel: a careful driver, or a careless one.</summary>
public enum DriverKind { Careful, Clumsy }
