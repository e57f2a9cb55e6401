namespace Coachline.Desktop;

/// <summary>This machine cannot run the game as things stand. The message is a sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
