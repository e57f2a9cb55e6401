namespace Coachline.Testing.Player;

/// <summary>What held the speed that a driver chose: the road itself, other traffic, or a signal or checkpoint that it waits at.</summary>
public enum Hindrance { Road, Traffic, Signal }
